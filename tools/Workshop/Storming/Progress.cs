namespace Workshop;

/// <summary>What a player has got: the scene that the game goes on in, the step that the hints are on, the items, the coins and the chapters played to their end.</summary>
public sealed record Progress(string? Scene, string? Step, int StepIndex, List<string> Items, int Coins, int Chapters)
{
    /// <summary>
    /// The progress now. The title screen, and the first scene on the way to it, go on in the room that it was opened from (a way into a
    /// room that this copy lacks leads there too); halfway to another scene, it may go on in either.
    /// </summary>
    public static Progress Of(GameRun game, AutoPlayer player, string room, Walkthrough walkthrough)
    {
        var inRoom = game.Scene == room && !game.IsChangingScene;
        var step = inRoom ? player.Step : null;
        var scene = game.IsChangingScene ? null : game.Scene is "Preloader" or GameRun.TitleScene ? room : game.Scene;
        return new(scene, step, step is null ? -1 : walkthrough.Steps.IndexOf(step), game.Items, game.Coins, game.ChaptersCompleted);
    }

    /// <summary>Says what of an earlier progress this one has lost, if anything.</summary>
    public string? Lost(Progress saved) => this switch
    {
        _ when Chapters < saved.Chapters => "The end of the chapter was lost.",
        _ when saved.Scene is { } scene && Scene != scene => $"It goes on in '{Scene}', not in '{scene}'.",
        _ when StepIndex < saved.StepIndex => $"The hints went back from '{saved.Step}' to '{Step ?? "none"}'.",
        _ when saved.Items.Except(Items).ToList() is [_, ..] items => $"Lost {string.Join(", ", items)}.",
        _ when Coins < saved.Coins => $"Lost {saved.Coins - Coins} coins.",
        _ => null,
    };
}
