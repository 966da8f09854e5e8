/*
 * Builds the small game in memory that many shell tests play, and the steps to move about in it.
 * Start joins Content and WithCellar and opens the title. The steps return the game they were
 * given, so they chain, but each needs its starting place: BeginFirstChapter the title, GoToTitle
 * a room with the options bar.
 */
using Workshop;

namespace Game.Tests;

/// <summary>The real title screen over three chapters of one bare room each. A tap on a room's <c>way-out</c> ends its chapter.</summary>
public static class SmallManor
{
    /// <summary>
    /// The chapter list names the Cellar whether or not its room is added, so Content alone gives a
    /// listed chapter without a room. The flag changes only that chapter's builtInPlayer entry.
    /// </summary>
    public static MemoryFolder Content(bool cellarIsBuiltIn = true) =>
        Room(Room(new MemoryFolder(), "first", "Hall", 0), "third", "Pier", 2)
        .With("resources/Chapters.yaml", $$"""
            ChaptersManager:
              chapters:
                - { builtInPlayer: true, inventoryItemsLabel: first, scenes: [Hall] }
                - { builtInPlayer: {{(cellarIsBuiltIn ? "true" : "false")}}, inventoryItemsLabel: second, scenes: [Cellar] }
                - { builtInPlayer: true, inventoryItemsLabel: third, scenes: [Pier] }
            """);

    /// <summary>Adds the second chapter, which <see cref="Content"/> leaves out.</summary>
    public static MemoryFolder WithCellar(this MemoryFolder content) => Room(content, "second", "Cellar", 1);

    public static TestGame Start(RunOptions? options = null) => TestGame.Start(Content().WithCellar(), options);

    public static TestGame Arrive(this TestGame game, string scene)
    {
        // Waits for the scene's name first, and only then hands over to the game's own Arrive.
        game.Until(() => game.Scene == scene).Game.Arrive(scene);
        return game;
    }

    public static TestGame BeginFirstChapter(this TestGame game) => game.Tap("new-game").Tap("begin-1").Arrive("Hall");

    public static TestGame GoToTitle(this TestGame game) => game.Tap("OptionsBar/options").Tap("main-menu").Arrive("MainMenu");

    /// <summary>
    /// Chapters count from 0: the Hall's ending (0) leads to 1 and the Cellar's (1) to 2, while the
    /// Pier's (2) gives -1, as no chapter follows.
    /// </summary>
    private static MemoryFolder Room(MemoryFolder content, string folder, string name, int chapter) =>
        content.With($"{folder}/{name}/scene.yaml", $$"""
            Camera: {}
            SaveCurrScene: {}
            hud: ~
            music: house
            objects:
              way-out:
                BoxShape: {}
                Ending: { activeChapterIndex: {{chapter}}, nextChapterIndex: {{(chapter < 2 ? chapter + 1 : -1)}} }
                OnColliderClick: { OnClick: [EndChapter] }
            """);
}
