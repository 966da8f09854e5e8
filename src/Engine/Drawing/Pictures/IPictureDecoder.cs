namespace Engine;

/// <summary>The host's decoder of picture files. It is called from any thread.</summary>
public interface IPictureDecoder
{
    /// <summary>The picture, or null when the bytes are not one.</summary>
    IPicture? Decode(byte[] file);
}
