/*
 * Checks how a drawing becomes layers, with their boxes, pivots, pictures, hit polygons, blending
 * and slices. Each test passes SVG to Workbench.Draw, which bakes it from a temporary content
 * folder and fails on a reported mistake, then reads the layers in the order of their groups.
 * Pixels and Hits turn a layer into colours and point tests for the assertions. xUnit makes a new
 * instance for each case, so no case sees another's folder.
 */
using SkiaSharp;

namespace Baker.Tests;

public sealed class LayerTests : IDisposable
{
    private readonly Workbench bench = new();

    public void Dispose() => bench.Dispose();

    /// <summary>
    /// The expected box is the same throughout, with its middle at (25, 40), where the pivot falls
    /// when the group has neither a transform nor data-pivot. A transform moves the pivot to the
    /// group's origin: 0+10, 20+0 gives (10, 20). In the third case the matrix turns (x, y) into
    /// (-y, x), so pivot (4, 3) becomes (-3, 4), and adding (40, 20) gives (37, 24). Strokes do not
    /// widen the box, nested groups and unfilled markers count, and a clip cuts the circle down to
    /// its own rectangle.
    /// </summary>
    [Theory]
    [InlineData("<g id='a' stroke='red' stroke-width='9'><rect x='10' y='20' width='30' height='40'/></g>", 25, 40)]
    [InlineData("<g transform='translate(0 20)'><g id='a' transform='translate(10)'><rect width='30' height='40'/></g></g>", 10, 20)]
    [InlineData("<g id='a' transform='translate(40 20) matrix(0 1 -1 0 0 0)' data-pivot='4 3'><rect width='40' height='30'/></g>", 37, 24)]
    [InlineData("<g id='a'><rect x='10' y='20' width='9' height='9'/><g id='b'><circle cx='35' cy='55' r='5'/></g></g>", 25, 40)]
    [InlineData("<g id='a' data-marker=''><rect x='10' y='20' width='30' height='40' fill='none'/></g>", 25, 40)]
    [InlineData("""
        <defs><circle id='p' r='300'/><clipPath id='c'><rect width='30' height='40' transform='translate(10 20)'/></clipPath></defs>
        <g id='a' clip-path='url(#c)'><use xmlns:xlink='http://www.w3.org/1999/xlink' xlink:href='#p'/></g>
        """, 25, 40)]
    public void The_box_is_exact_and_the_pivot_follows_the_group(string body, float x, float y)
    {
        var layer = bench.Draw(body).Layers[0];
        Assert.Equal(SKRect.Create(10, 20, 30, 40), layer.Box);
        Assert.Equal(new SKPoint(x, y), layer.Pivot);
    }

    [Fact]
    public void Children_markers_and_hit_shapes_stay_out_of_the_picture()
    {
        var layers = bench.Draw("""
            <g id="holder" fill="red" data-finish="none"><g id="door">
              <rect x="-50" width="60" height="10"/><path class="hit" d="M0 0H90V90z" fill="none"/>
              <g id="knob"><circle cx="200" cy="200" r="9"/></g><g id="slot" data-marker=""><rect width="300" height="9"/></g>
            </g></g>
            """).Layers;

        // The layers are holder, door, knob and slot. Holder has no shapes of its own and slot is
        // a marker, so neither has a picture.
        Assert.Equal([null, "holder", "door", "door"], layers.Select(layer => layer.Parent));
        Assert.Equal([false, true, true, false], layers.Select(layer => layer.Image is not null));
        Assert.Equal(SKRect.Create(-50, 0, 60, 10), layers[1].ImageBox);
        // Plain red throughout shows that both the fill and data-finish="none" are inherited from
        // holder.
        Assert.All(Pixels(layers[1]), pixel => Assert.Equal(SKColors.Red, pixel));
        Assert.Equal([new(0, 0), new(90, 0), new(90, 90)], Assert.Single(layers[1].Hit));
        // Holder draws nothing itself but can be hit through its descendant knob; slot can be hit
        // although it has no picture.
        Assert.True(Hits(layers[0], 200, 200) && Hits(layers[3], 290, 5));
    }

    [Fact]
    public void A_traced_hit_shape_follows_the_solid_parts_and_is_big_enough_to_tap()
    {
        var layers = bench.Draw("""
            <g id="corner"><rect width="400" height="300" opacity=".5"/><path d="M20 20H220V60H60V220H20z"/></g>
            <g id="ring"><circle cx="200" cy="150" r="90" fill="none" stroke="red" stroke-width="4"/><circle cx="200" cy="150" r="9"/></g>
            <g id="pin"><circle cx="300" cy="200" r="3"/></g>
            """).Layers;

        // Both points lie on the arms of the L, while (120, 120) is covered by the
        // half-transparent rectangle alone, which is not solid enough to count.
        Assert.True(Hits(layers[0], 200, 40) && Hits(layers[0], 40, 200));
        Assert.False(Hits(layers[0], 120, 120));
        // An L needs six corners; the upper bound keeps the traced outline simplified.
        Assert.InRange(Assert.Single(layers[0].Hit).Length, 6, 30);
        Assert.Single(layers[1].Hit);
        // This point is in the empty space between the dot and the ring, so the outline is filled
        // inside.
        Assert.True(Hits(layers[1], 250, 150));
        // The circle has a radius of 3, yet points 33 away from its centre must still hit.
        Assert.All([(-33, 0), (33, 0), (0, -33), (0, 33)], offset => Assert.True(Hits(layers[2], 300 + offset.Item1, 200 + offset.Item2)));
    }

    [Fact]
    public void The_finish_mottles_a_backdrop_and_leaves_no_gap_at_the_canvas_edge()
    {
        var backdrop = bench.Draw("<g id='backdrop'><rect x='-90' width='490' height='300' fill='gray'/></g>").Layers[0];
        var pixels = Pixels(backdrop);

        // The rectangle starts at -90, but picture and pivot go by the canvas: the middle is
        // x=200, not the rectangle's own 155.
        Assert.Equal(SKRect.Create(400, 300), backdrop.ImageBox);
        Assert.Equal(new SKPoint(200, 150), backdrop.Pivot);
        Assert.DoesNotContain(pixels, pixel => pixel.Alpha < 255);
        // Gray is 128, so the finish may shift the average by 16 at most, while the spread below
        // proves that it does mottle.
        Assert.InRange(pixels.Average(pixel => pixel.Green), 112, 144);
        Assert.InRange(pixels.Max(pixel => pixel.Green) - pixels.Min(pixel => pixel.Green), 30, 130);
    }

    [Fact]
    public void A_light_is_hatched_where_it_is_dark_and_white_where_it_is_clear()
    {
        var light = bench.Draw("<g id='light-off'><path d='M0 0H100V300H0zM300 0H400V300H300z' fill='#505050'/></g>").Layers[0];
        // Takes row 150 of the picture, which works because the picture is as wide as the canvas,
        // 400 pixels. The ranges below keep clear of the band edges at 100 and 300.
        var row = Pixels(light).Skip(150 * 400).Take(400).Select(pixel => (int)pixel.Green).ToArray();

        Assert.True(light.Multiplies);
        // White leaves what is beneath unchanged when multiplied, so the clear middle must not
        // darken it.
        Assert.InRange(row[120..280].Min(), 254, 255);
        // The fill is 80: the brightest pixels stay near it and the hatching goes well below.
        Assert.InRange(row[..90].Min(), 30, 55);
        Assert.InRange(row[..90].Max(), 75, 95);
    }

    [Fact]
    public void Text_is_drawn_whole_and_slices_are_counted_from_the_picture()
    {
        var layers = bench.Draw("""
            <g id="word" data-finish="none"><text x="200" y="99" font-size="60" text-anchor="middle">Elsie</text></g>
            <g id="plate" data-slice="10 10 20 0" data-finish="none"><path d="M50 50h99v99H50z" stroke="red" stroke-width="4"/></g>
            """).Layers;

        Assert.InRange(layers[0].ImageBox.Width, 90, 190);
        Assert.Equal(layers[0].ImageBox.MidX, layers[0].Pivot.X, 3f);
        // The stroke reaches 2 outside the path, so the picture's edge lies 2 further out and each
        // inset grows by 2, except that 0 stays 0.
        Assert.Equal([12, 12, 22, 0], layers[1].Slice!);
    }

    private static SKColor[] Pixels(BakedLayer layer)
    {
        using var bitmap = SKBitmap.Decode(layer.Image);
        return bitmap.Pixels;
    }

    /// <summary>
    /// The point is in canvas units, like the polygons, and one containing polygon is enough.
    /// </summary>
    private static bool Hits(BakedLayer layer, float x, float y) => layer.Hit.Any(polygon =>
    {
        using var builder = new SKPathBuilder();
        builder.AddPoly(polygon);
        using var path = builder.Detach();
        return path.Contains(x, y);
    });
}
