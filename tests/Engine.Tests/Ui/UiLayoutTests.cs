/*
 * Checks where UI rectangles end up on a 1920 by 1080 screen, for loose boxes, imported artwork,
 * stacks and grids, and that translated texts keep up with the language. A test writes its scene
 * as text, lets Playground build it, finds parts by name and compares their OnScreen rectangles in
 * pixels. Those rectangles count y upwards from the bottom edge, while the artwork and the drawn
 * vertices count it downwards from the top.
 */
namespace Engine.Tests;

public sealed class UiLayoutTests
{
    /// <summary>
    /// With the default centred anchor and pivot, at [10, 20] and size [200, 100] give 960 + 10 -
    /// 100 = 870 and 540 + 20 - 50 = 510. In the last case the offsets move the edges instead: x
    /// runs from 960 + 10 = 970 to 1920 - 30 = 1890, so the width is 920.
    /// </summary>
    [Theory]
    [InlineData("{}", 0, 0, 1920, 1080)]
    [InlineData("{ at: [10, 20], UiRect: { size: [200, 100] } }", 870, 510, 200, 100)]
    [InlineData("{ at: [-10, -20], UiRect: { size: [200, 100], anchor: [1, 1], pivot: [1, 1] } }", 1710, 960, 200, 100)]
    [InlineData("{ UiRect: { anchorMin: [0.5, 0], lowerOffset: [10, 20], upperOffset: [-30, -40] } }", 970, 20, 920, 1020)]
    public void A_rectangle_hangs_from_its_anchors_and_so_does_its_clone(string box, float x, float y, float width, float height)
    {
        var game = new Playground($"objects: {{ ui: {{ UiCanvas, objects: {{ box: {box} }} }} }}");
        var original = game.Find<UiRect>("box");

        var clone = original.Object.Clone(original.Object.Parent).Require<UiRect>();

        Assert.Equal(new Rect(x, y, width, height), original.OnScreen);
        Assert.Equal(original.OnScreen, clone.OnScreen);
    }

    [Fact]
    public void Groups_lie_where_they_were_drawn_whatever_their_pivots()
    {
        var game = new Playground(
            "objects: { ui: { UiCanvas, objects: { page: { art: art.svg, objects: { note: { at: label } } } } } }",
            """
            {"width":1920,"height":1080,"layers":[
            {"id":"sign","parent":null,"line":1,"pivot":[100,100],"box":[100,100,400,200],"image":"1.webp","imageBox":[90,90,420,220]},
            {"id":"label","parent":"sign","line":2,"pivot":[250,150],"box":[200,120,100,60],"image":null}]}
            """);

        // Boxes in the artwork are measured from the top, so the lower edge of sign is 1080 - 100
        // - 200 = 780 and that of label 1080 - 120 - 60 = 900.
        Assert.Equal(new Rect(100, 780, 400, 200), game.Find<UiRect>("sign").OnScreen);
        Assert.Equal(new Rect(200, 900, 100, 60), game.Find<UiRect>("label").OnScreen);
        Assert.Equal(game.Find<UiRect>("label").OnScreen, game.Find<UiRect>("note").OnScreen);
        // Only sign has an image, so four vertices are expected. They follow imageBox, which is 10
        // pixels larger than box on each side: x from 90 to 510 and y from 90 to 310.
        var corners = Screen.Draw(1920, 1080).Vertices.ToArray().Select(corner => Vector2.Round(corner.Position));
        Assert.Equal([new(90, 310), new(510, 310), new(510, 90), new(90, 90)], corners);
    }

    [Fact]
    public void A_position_that_is_set_reads_back_and_stays_anchored()
    {
        var game = new Playground("""
            objects:
              ui:
                UiCanvas:
                UiScaler: { reference: [960, 540] }
                objects:
                  panel: { UiRect: { size: [400, 400] }, objects: { icon: { UiRect: { size: [10, 10], anchor: [1, 0.5] } } } }
            """);
        var icon = game.Find<UiRect>("icon");
        // The scaler doubles units here (1920 / 960), so the panel is 800 pixels wide and its
        // right edge, where the icon is anchored, lies at 960 + 400 = 1360.
        Assert.Equal(new Vector2(1360, 540), icon.Transform.Position.XY);

        icon.Transform.Position = new Vector3(1000.3f, 500.7f, 0);
        game.Run(2);
        Assert.Equal(new Vector3(1000.3f, 500.7f, 0), icon.Transform.Position);

        game.Find<UiRect>("panel").Size += new Vector2(100, 0);
        // 100 more units are 200 pixels, half of them right of the centred pivot, so the icon
        // moves along by 100.
        Assert.Equal(1100.3f, icon.Transform.Position.X, 0.01f);
    }

    [Fact]
    public void Layouts_nest_fit_their_content_and_can_be_rebuilt_at_once()
    {
        var game = new Playground("""
            objects:
              ui:
                UiCanvas:
                objects:
                  page:
                    UiRect: { size: [320, 0], anchor: [0, 1], pivot: [0, 1], fitHeight: true }
                    UiStack: { padding: [10, 10], spacing: 5 }
                    objects:
                      title: { UiText: { text: "one\ntwo", fontSize: 50 } }
                      row:
                        UiStack: { horizontal: true }
                        objects: { fixed: { UiRect: { size: [100, 40] } }, rest: {} }
                      grid:
                        UiGrid: { cell: [140, 30], spacing: 10 }
                        objects: { a: {}, b: {}, c: {} }
            """);
        // From the bottom of the page at 1080 - 260 = 820: padding 10, two grid rows with their
        // gap 70, spacing 5, and the row starts at 905. It is 40 high; another 5, a title of 120
        // and padding 10 complete the 260.
        Assert.Equal(new Rect(110, 905, 200, 40), game.Find<UiRect>("rest").OnScreen);
        Assert.Equal(new Rect(10, 830, 140, 30), game.Find<UiRect>("c").OnScreen);
        Assert.Equal(260, game.Find<UiRect>("page").ActualSize.Y);

        game.Find<UiRect>("a").Object.SetActive(false);
        // Without a, both b and c fit in one grid row, so the page shrinks by 30 + 10 to 220.
        // Rebuild has to bring this about at once, as no frame runs before the checks.
        game.Find<UiStack>("page").Rebuild();

        Assert.Equal(new Rect(160, 870, 140, 30), game.Find<UiRect>("c").OnScreen);
        Assert.Equal(220, game.Find<UiRect>("page").ActualSize.Y);
    }

    [Fact]
    public void A_term_follows_its_parameters_and_the_language()
    {
        var text = new Playground("objects: { ui: { UiCanvas, UiText: { term: coins } } }").Find<UiText>("ui");

        text.SetParameter("COUNT", "3");
        Assert.Equal("3 coins", text.Text);
        Texts.Language = "French";
        Assert.Equal("3 sous", text.Text);
        // Text set by hand cuts the tie to the term, so the change of language below must leave it
        // alone. That change also puts the static language back to English.
        text.Text = "none";
        Texts.Language = "English";
        Assert.Equal("none", text.Text);
    }
}
