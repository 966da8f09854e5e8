/*
 * Checks the whole bake from a content folder to a baked folder: what is made again, what is
 * removed, and how mistakes are reported. The constructor writes a small tree in which room/a.svg
 * draws a kit circle by way of room/defs.svg, while room/b.svg depends on nothing. Tests then
 * change sources or outputs, call Bake again and read its Made and Errors lists. State between
 * bakes lives in the two folders of the workbench, which is new for each case.
 */
using System.Text.Json.Nodes;
using static Baker.Tests.Workbench;

namespace Baker.Tests;

public sealed class BakeryTests : IDisposable
{
    private readonly Workbench bench = new();

    public BakeryTests()
    {
        WriteKit(unusedRadius: 5, usedRadius: 20);
        bench.Write("room/defs.svg", Canvas("""<defs><use id="ball" href="#kit-used"/></defs>"""));
        bench.Write("room/a.svg", Canvas("""<g id="toy"><use href="#ball" x="100" y="50"/></g>"""));
        bench.Write("room/b.svg", Canvas("""<g id="box"><rect width="9" height="9"/></g>"""));
        bench.Write("room/scene.yaml", "scene: A");
    }

    public void Dispose() => bench.Dispose();

    [Fact]
    public void Only_what_changed_is_baked_again()
    {
        // The files that hold only definitions are not listed, as they yield no output of their
        // own.
        Assert.Equal(["room/a.svg", "room/b.svg", "room/scene.yaml"], bench.Bake().Made);
        // The kit file changes, but not the circle that a.svg uses, and the scene is rewritten
        // with the same text. Neither may cause a bake, so dependencies go by the element used and
        // by content.
        WriteKit(unusedRadius: 6, usedRadius: 20);
        bench.Write("room/scene.yaml", "scene: A");
        Assert.Empty(bench.Bake().Made);

        WriteKit(unusedRadius: 6, usedRadius: 30);
        Assert.Equal(["room/a.svg"], bench.Bake().Made);
        var toy = JsonNode.Parse(File.ReadAllText(bench.Baked("room/a.art/index.json")))!["layers"]![0]!;
        // The ball is centred on (100, 50) with radius 30, so the box starts at (70, 20) and is 60
        // wide. This proves that the change came through two references.
        Assert.Equal("[70,20,60,60]", toy["box"]!.ToJsonString());

        // A missing output must also cause a bake, even though the sources are unchanged.
        File.Delete(bench.Baked($"room/a.art/{toy["image"]}"));
        Assert.Equal(["room/a.svg"], bench.Bake().Made);
    }

    [Fact]
    public void What_lost_its_source_is_removed_and_nothing_else()
    {
        bench.Bake();
        File.WriteAllText(bench.Baked("room/notes.txt"), "not the baker's");
        File.Delete(bench.Source("room/a.svg"));
        // Renaming the group from box to crate leaves the old picture without a source inside a
        // folder that stays.
        bench.Write("room/b.svg", Canvas("""<g id="crate"><rect width="9" height="9"/></g>"""));
        bench.Bake();

        Assert.False(Directory.Exists(bench.Baked("room/a.art")));
        Assert.Contains("crate", Assert.Single(Directory.GetFiles(bench.Baked("room/b.art"), "*.webp")));
        Assert.True(File.Exists(bench.Baked("room/notes.txt")));
    }

    [Fact]
    public async Task Two_bakes_at_once_do_the_work_once()
    {
        var results = await Task.WhenAll(Task.Run(bench.Bake), Task.Run(bench.Bake));
        // Either bake may win, hence the sorting: one makes the three files and the other finds
        // nothing left to do.
        Assert.Equal([0, 3], results.Select(result => result.Made.Count).Order());
        Assert.All(results, result => Assert.Empty(result.Errors));
    }

    [Theory]
    [InlineData("<g id='a'>\n<rect></g>", "Malformed XML")]
    [InlineData("<g id='a'><circle r='9'/></g>\n<g id='a'><circle r='9'/></g>", "already used on line 1")]
    [InlineData("\n<g id='kit-used'><circle r='9'/></g>", "already used in kit/things.svg")]
    [InlineData("<g id='a'>\n<use href='#kit-usde'/></g>", "Did you mean 'kit-used'?")]
    [InlineData("<g id='a'>\n<circle r='9' style='fill: url(#ball)'/></g>", "Nothing has the id 'ball'")]
    [InlineData("\n<g id='a'><use href='#b'/></g><g id='b'><use href='#a'/></g>", "refers to itself")]
    [InlineData("<g id='a'>\n<use href='other.svg#a'/></g>", "cannot load 'other.svg#a'")]
    [InlineData("<g id='a'>\n<circle r='9' fill='URL( \"http://localhost/a\" )'/></g>", "cannot load 'http://localhost/a'")]
    [InlineData("<g id='a'>\n<image href='data:image/png;base64,AAAA'/></g>", "cannot hold <image>")]
    [InlineData("\n<style>@import 'a.css';</style><g id='a'><circle r='9'/></g>", "@import")]
    [InlineData("<g id='a'><circle r='9'/></g>\n<circle r='9'/>", "no named group")]
    [InlineData("\n<g id='a'><circle r='9' fill='none'/></g>", "draws nothing")]
    [InlineData("\n<g id='a'/>", "draws nothing")]
    [InlineData("<g id='a'>\n<text y='20'>a&#x10FFFD;</text></g>", "No installed font")]
    [InlineData("<g id='a'>\n<path d='M0 0h9v9q1 2z'/></g>", "path data")]
    [InlineData("\n<g id='a' data-pivto='1 2'><circle r='9'/></g>", "Did you mean 'data-pivot'?")]
    [InlineData("\n<g id='../a'><circle r='9'/></g>", "letters, digits")]
    public void A_mistake_is_reported_with_its_line_until_mended_and_stops_no_other_file(string body, string message)
    {
        bench.Write("bad.svg", Canvas(body));
        // The three good files are made although the bad one fails beside them.
        Assert.Equal(3, bench.Bake().Made.Count);
        // The second bake has no changed sources, yet it must report the mistake again.
        var errors = bench.Bake().Errors;
        Assert.Contains(errors, error => $"{error}".StartsWith("content/bad.svg:2: error: ") && error.Message.Contains(message));
        Assert.False(Directory.Exists(bench.Baked("bad.art")));
    }

    [Fact]
    public void Entities_are_refused()
    {
        // The DTD has to precede the root element, so it is put before Canvas. The entity names a
        // file that exists, so the error comes from the refusal and not from a failed lookup.
        bench.Write("bad.svg", "\n<!DOCTYPE svg [<!ENTITY a SYSTEM 'room/scene.yaml'>]>" + Canvas("<g id='a'><text y='20'>&a;</text></g>"));
        Assert.Equal("content/bad.svg:2: error: A drawing cannot have a DTD or entities.", $"{Assert.Single(bench.Bake().Errors)}");
    }

    /// <summary>
    /// Both circles share one file, which lets a test change the file without changing the circle
    /// in use.
    /// </summary>
    private void WriteKit(int unusedRadius, int usedRadius) => bench.Write(
        "kit/things.svg", Canvas($"""<defs><circle id="kit-unused" r="{unusedRadius}"/><circle id="kit-used" r="{usedRadius}"/></defs>"""));
}
