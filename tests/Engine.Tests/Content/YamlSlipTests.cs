/*
 * Feeds malformed YAML to the parser and checks that the error names the file, line and column and
 * says in plain words what was expected. A second test parses files ahead of time and shows that a
 * bad or missing one raises nothing until its text is parsed by a reader.
 */
namespace Engine.Tests;

public sealed class YamlSlipTests
{
    /// <summary>
    /// Lines and columns count from 1, and an unclosed bracket or quote is placed where it opens or
    /// where the parser gave up. In the fourth row the second line is a space, b and a colon, so
    /// the stray colon stands at 2:3.
    /// </summary>
    [Theory]
    [InlineData("a: { b: 1\nc: 2\n", "content/f.yaml:1:4", "Expected '}' to close the '{' opened here.")]
    [InlineData("a: [1, 2\n", "content/f.yaml:2:1", "Expected ',' or ']': a '[' above is not closed.")]
    [InlineData("a:\n  - 1\n  b: 2\n", "content/f.yaml:3:3", "Expected '-' for the next item of the list")]
    [InlineData("a: 1\n b: 2\n", "content/f.yaml:2:3", "A ':' was not expected inside this value.")]
    [InlineData("a: 'x\nb: 1\n", "content/f.yaml:1:4", "A quote is opened here and never closed.")]
    [InlineData("a: 1\n---\nb: 2\n", "content/f.yaml:2:1", "'---' would start a second document.")]
    [InlineData("a: @x\n", "content/f.yaml:1:4", "This character cannot start a value")]
    public void A_slip_is_told_by_line_column_and_what_was_expected(string yaml, string place, string says)
    {
        var mistake = Assert.Throws<ContentException>(() => Yaml.Parse(yaml, "f.yaml")).Mistake.ToString();

        Assert.StartsWith($"{place}: error: Malformed YAML: ", mistake);
        Assert.Contains(says, mistake);
        Assert.DoesNotContain("current state", mistake);
    }

    // Parsing ahead on a worker never fails: a file that slips there slips again, and is told, where it is read.
    [Fact]
    public async Task A_slip_in_a_file_parsed_ahead_waits_for_its_reader()
    {
        var files = new MemoryFolder().With("ahead/good.yaml", "a: 1\n").With("ahead/bad.yaml", "a: [1\n");

        // This await must complete although one path holds broken text and another is not in the
        // folder at all.
        await Yaml.ParseAhead(files, ["ahead/good.yaml", "ahead/bad.yaml", "ahead/missing.yaml"]);

        Assert.Equal("1", Yaml.Parse("a: 1\n", "ahead/good.yaml").AsMapping().Entries[0].Value.AsScalar().Text);
        Assert.Throws<ContentException>(() => Yaml.Parse("a: [1\n", "ahead/bad.yaml"));
    }
}
