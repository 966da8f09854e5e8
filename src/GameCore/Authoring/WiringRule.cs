using Collectables;

/// <summary>Finds what would be dead in play: a thing that cannot be hit, a way to nowhere, two phrases that the bubble cannot tell apart.</summary>
public sealed class WiringRule : IContentRule
{
    public void Apply(BuiltContent content)
    {
        if (!content.IsChecked) return;
        foreach (var handler in content.All<Component>().Where(each => each is IPointerDown or IPointerClick or IDrag && !CanBeHit(each.Object) && !IsHandedItems(each)))
        {
            content.Report(handler, $"'{handler.Name}' waits for the pointer, but has no hit area.");
        }

        // A room that a chapter lists is a way somewhere even while this copy lacks it: the game then says so at the title.
        var rooms = Scenes.BuildOrder.Union(Resources.Load<ChaptersManager>(ChaptersManager.TemplatePath)?.chapters.SelectMany(chapter => chapter.scenes.Select(scene => scene.name)) ?? []).ToList();
        foreach (var way in content.All<SceneLoadByName>())
        {
            if (StateRule.Unknown("scene", way.sceneName, rooms) is { } mistake) content.Report(way, mistake);
        }

        foreach (var adder in content.All<AddCollectable>())
        {
            if (StateRule.Unknown("collectable", adder.key, Resources.LoadAll<Collectable>("").ConvertAll(each => each.Key)) is { } mistake) content.Report(adder, mistake);
        }

        foreach (var alike in content.All<DialogPhrase>().DistinctBy(phrase => phrase.phraseKey).GroupBy(phrase => phrase.Text).Where(group => group.Count() > 1))
        {
            content.Report(alike.Last(), $"Two terms have the text '{alike.Key}'.");
        }
    }

    // An item reaction need not be hit itself when a piece that holds it, and is hit, hands it the items used on that piece.
    private static bool IsHandedItems(Component handler) =>
        handler is AItemReactableBehaviour && handler.Object.Parent is { } holder && CanBeHit(holder) &&
        holder.GetAll<IItemReactable>().Any(reaction => reaction is not AItemReactableBehaviour);

    private static bool CanBeHit(SceneObject thing) => thing.Get<UiRect>() is not null || thing.GetInChildren<Collider>(includeInactive: true) is not null;
}
