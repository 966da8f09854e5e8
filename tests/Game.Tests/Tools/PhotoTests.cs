/*
 * Runs the photo command as from the command line, into a temporary folder, and checks its exit
 * codes and the pictures it leaves. The same room is taken whole and in close-up, so that
 * comparing the two shows whether the view's name was heeded.
 */
using SkiaSharp;
using Workshop;

namespace Game.Tests;

public sealed class PhotoTests
{
    [Fact]
    public void A_photo_is_a_small_jpeg_of_the_view_asked_for_and_a_misspelt_view_writes_nothing()
    {
        var folder = Directory.CreateTempSubdirectory("photo-").FullName;
        try
        {
            string In(string name) => Path.Combine(folder, name);

            Assert.Equal(0, CommandLine.Run(["photo", In("room.jpg"), "Scene9"]));
            Assert.Equal(0, CommandLine.Run(["photo", In("fridge.jpg"), "Scene9", "fridge"]));
            Assert.Equal(2, CommandLine.Run(["photo", In("crates.jpg"), "Scene9", "crates"]));

            // Declared inside the try, so both bitmaps are released before the folder is deleted.
            using var room = SKBitmap.Decode(In("room.jpg"));
            using var fridge = SKBitmap.Decode(In("fridge.jpg"));
            Assert.Equal((640, 360), (fridge.Width, fridge.Height));
            Assert.InRange(new FileInfo(In("fridge.jpg")).Length, 10_000, 200_000);
            Assert.True(MeanDifference(room, fridge) > 20, "The close-up looks like the room.");
            Assert.False(File.Exists(In("crates.jpg")));
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    /// <summary>
    /// Averages the three colour differences of each pixel, then all pixels, on a scale of 0 to
    /// 255: differences of 30, 0 and 30 count as 20. Zip pairs pixels by position and stops at the
    /// shorter picture.
    /// </summary>
    private static double MeanDifference(SKBitmap one, SKBitmap other) =>
        one.Pixels.Zip(other.Pixels, (a, b) => (Math.Abs(a.Red - b.Red) + Math.Abs(a.Green - b.Green) + Math.Abs(a.Blue - b.Blue)) / 3.0).Average();
}
