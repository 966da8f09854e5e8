/*
 * Checks the limits that a collectable's kind sets on its count, and that the counter text follows
 * the stored number.
 */
namespace Game.Tests;

public sealed class CollectableTests
{
    /// <summary>
    /// From 2 down to -3 the count stops at 0, or at 1 where zero is barred. With negatives
    /// allowed, a count that would land on zero stays on the side it came from: 2 gives 1, and -2
    /// gives -1.
    /// </summary>
    [Theory]
    [InlineData("", 2, -3, 0)]
    [InlineData("canBeZero: false", 2, -3, 1)]
    [InlineData("canBeZero: false, canNegative: true", 2, 0, 1)]
    [InlineData("canBeZero: false, canNegative: true", -2, 0, -1)]
    public void A_count_keeps_to_what_its_kind_allows(string kind, int from, int wanted, int expected) => TestGame.Isolated(
        game =>
        {
            var counts = DezariZozoz.Instance.Collectables;
            counts.Set("Bird", from);
            var shown = new SceneObject("counter").Add<UiText>();
            shown.Object.Add(new Collectables.CollectableCounter { counterText = shown, key = "Bird" });
            counts.Add("Bird", wanted - from);
            Assert.Equal((expected, $"{expected}/5"), (counts.Get("Bird"), shown.Text));
        },
        new MemoryFolder().With("Collectables/assets.yaml", $"Collectables.Collectable: {{ Bird: {{ {kind} }} }}"));
}
