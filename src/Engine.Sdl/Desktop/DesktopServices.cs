using System.Globalization;
using System.Runtime.InteropServices;
using System.Text;

namespace Engine.Sdl;

/// <summary>What a desktop gives a world, with or without a window.</summary>
public static class DesktopServices
{
    private const string IdentifierFile = "device-id";

    /// <summary>The game's folder among the user's application data.</summary>
    public static string DataFolderOf(AppFacts app) => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify), app.Title.Replace(" ", ""));

    /// <summary>The real clock, network and chance. The caller owns <paramref name="save"/>, which lies in <paramref name="data"/>.</summary>
    public static HostServices For(AppFacts app, DiskFolder data, SaveFile save) => new()
    {
        Seed = Random.Shared.Next(),
        Content = DiskFolder.FindContent(),
        Data = data,
        Save = save,
        Network = new DesktopNetwork(loopbackOnly: false),
        Now = () => DateTime.Now,
        App = app,
        Device = Describe(data),
        Pictures = new SkiaPictures(),
        Fonts = SkiaFonts.Shared,
    };

    private static DeviceFacts Describe(IDataFolder data) => new()
    {
        Identifier = Identify(data),
        Locale = CultureInfo.CurrentUICulture.Name,
        Name = Environment.MachineName,
        Platform = RuntimeInformation.RuntimeIdentifier,
        OperatingSystem = RuntimeInformation.OSDescription,
        Processor = RuntimeInformation.ProcessArchitecture.ToString(),
        ProcessorCount = Environment.ProcessorCount,
        MemoryMegabytes = GC.GetGCMemoryInfo().TotalAvailableMemoryBytes >> 20,
    };

    private static string Identify(IDataFolder data)
    {
        try
        {
            if (Guid.TryParse(Encoding.UTF8.GetString(data.Read(IdentifierFile) ?? []), out var known)) return known.ToString("N");
        }
        catch (IOException)
        {
            // What stands in its place is not a file, and a new identifier is written over it.
        }

        var fresh = Guid.NewGuid().ToString("N");
        try
        {
            data.Write(IdentifierFile, Encoding.UTF8.GetBytes(fresh));
        }
        catch (IOException)
        {
            // Then it holds for this run only; the save reports a disk that cannot be written.
        }

        return fresh;
    }
}
