/*
 * Pack zips the files that the content lists under one name and describes the result in an entry:
 * both sizes and a SHA-256 digest. Unpack goes the other way and compares the bytes with such an
 * entry before it opens the archive. Any mismatch throws, so a caller gets the whole folder or
 * nothing.
 */
using System.IO.Compression;
using System.Security.Cryptography;

namespace Engine;

/// <summary>One folder of baked content as a zip archive. It is unpacked into memory, never onto the disk.</summary>
public static class Package
{
    public const long MostBytes = 1 << 30;

    /// <summary>Every file gets this date, so that the same content always has the same digest.</summary>
    private static readonly DateTime Stamp = new(2000, 1, 1);

    public static (PackageEntry Entry, byte[] Bytes) Pack(IFolder content, string name)
    {
        var packed = new MemoryStream();
        long unpackedSize = 0;
        // The archive writes its directory when it is disposed, so this block has to close before
        // ToArray takes the bytes.
        using (var zip = new ZipArchive(packed, ZipArchiveMode.Create))
        {
            foreach (var path in content.List(name))
            {
                var bytes = content.Read(path) ?? throw new IOException($"'{path}' cannot be read.");
                var file = zip.CreateEntry(path);
                file.LastWriteTime = Stamp;
                using var stream = file.Open();
                stream.Write(bytes);
                unpackedSize += bytes.Length;
            }
        }

        var whole = packed.ToArray();
        return (new PackageEntry(name, whole.Length, unpackedSize, Digest(whole)), whole);
    }

    /// <summary>Throws <see cref="InvalidDataException"/> unless the bytes are all that the entry says of them.</summary>
    public static IFolder Unpack(PackageEntry entry, byte[] bytes)
    {
        if (bytes.Length != entry.Size) throw new InvalidDataException($"It has {bytes.Length} bytes instead of {entry.Size}.");
        if (Digest(bytes) != entry.Sha256) throw new InvalidDataException("Its digest is wrong.");

        var files = new MemoryFolder();
        // What the remaining files may still take up. With 100 stated, a file of 60 leaves 40, and
        // a next one of 50 throws before its array is allocated. Using less is accepted.
        var room = entry.UnpackedSize;
        using var zip = new ZipArchive(new MemoryStream(bytes));
        foreach (var file in zip.Entries)
        {
            if (!IsInside(file.FullName, entry.Name)) throw new InvalidDataException($"'{file.FullName}' lies outside its folder.");
            if (file.Length < 0 || file.Length > room) throw new InvalidDataException("It unpacks beyond its stated size.");
            room -= file.Length;

            var content = new byte[file.Length];
            using var stream = file.Open();
            // The length in the archive is only a claim: too few bytes fail the first test, and
            // one byte more fails the second.
            if (stream.ReadAtLeast(content, content.Length, throwOnEndOfStream: false) < content.Length || stream.ReadByte() >= 0)
            {
                throw new InvalidDataException($"'{file.FullName}' does not have its stated size.");
            }

            files.Write(file.FullName, content);
        }

        return files;
    }

    public static string Digest(byte[] bytes) => Convert.ToHexStringLower(SHA256.HashData(bytes));

    /// <summary>
    /// Trimming dots leaves nothing of an empty step or one made only of dots, so 'maps/../x' and
    /// 'maps//x' are refused.
    /// </summary>
    private static bool IsInside(string path, string folder) =>
        ContentPath.IsBelow(path, folder) && !path.AsSpan().ContainsAny('\\', ':', '\0')
        && path.Split('/').All(step => step.Trim('.') != "");
}
