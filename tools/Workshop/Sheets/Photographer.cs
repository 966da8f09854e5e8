using CHEATS.UI;
using Engine.Sdl;
using Vesk_common.AdsService;

namespace Workshop;

/// <summary>Goes from scene to scene in a game with no window, and adds what the player would see to a sheet.</summary>
public sealed class Photographer(GameRun game, ContactSheet sheet)
{
    /// <summary>Long enough for a fade to end, and for a room's first words to go.</summary>
    public const double SettleSeconds = 7;

    /// <summary>A new game in the scene, past the tutor's offer if the scene makes one.</summary>
    public static void Open(GameRun game, string scene)
    {
        game.NewGameIn(scene);
        if (game.State("TutorWasAked") is not null) new Player(game).Tap("tutor-no");
    }

    /// <summary>The scene as a new game finds it.</summary>
    public void ShootRoom(string scene)
    {
        Open(game, scene);
        Shoot(scene);
    }

    /// <summary>The scene as it opens, then each of its other views.</summary>
    public void ShootViews(string scene)
    {
        ShootRoom(scene);
        foreach (var view in game.Views.Skip(1))
        {
            game.SetState("View", view);
            Shoot(view);
        }
    }

    /// <summary>The title screen, with each window over it in turn, then the title's own dialogs, the house advert and the daily reward.</summary>
    public void ShootWindows()
    {
        game.StartAtTitle();
        Shoot(GameRun.TitleScene);
        game.Run(LaterWindow.MakeAll);
        foreach (var window in game.Run(() => Stage.FindAll<UiBehaviour>(includeInactive: true).Select(each => each.Object).Where(each => !each.ActiveSelf).ToList()))
        {
            game.Run(() => window.Require<UiBehaviour>().ForceShow());
            Shoot(window.Name, seconds: 0.9);
            game.Run(() => window.Require<UiBehaviour>().ForceHide());
        }

        ShootWhile("chapters", () => Stage.Find<UiMainMenu>()!.ShowChapters(), () => Stage.Find<UiMainMenu>()!.ShowMainMenu());
        foreach (var dialog in new[] { "new-chapter", "confirm" })
        {
            ShootWhile(dialog, () => Stage.Find<UiMainMenu>()!.Object.Child(dialog)!.SetActive(true),
                () => Stage.Find<UiMainMenu>()!.Object.Child(dialog)!.SetActive(false));
        }

        ShootWhile("rating", () => Stage.Find<DialogRateGame>(includeInactive: true)!.Show(), () => Stage.Find<DialogRateGame>()!.Hide());
        game.Run(() => ProjectContainer.Resolve<IAdsService>().ShowReward(null));
        Shoot("advert", seconds: 0.9);
        new Player(game).Tap("advert-skip");
        game.Run(() => DailyReward.Instance!.StartRewardAnim());
        Shoot("daily reward", seconds: 1.5);
        ShootDeveloperPanel();
    }

    /// <summary>The developer panel under its PIN window, then each of its pages, its template page among them.</summary>
    private void ShootDeveloperPanel()
    {
        ShootWhile("developer panel", () => CheatsUI.Instance!.Object.SetActive(true), () => CheatsUI.Instance!.Object.SetActive(false));
        game.Run(() => PinWindow.PinEntered = true);
        var pages = game.Run(() => CheatsUI.Instance!.tabs.Count + 1);
        for (var page = 0; page < pages; page++)
        {
            var shown = page;
            var name = game.Run(() => Page(shown).Name);
            ShootWhile($"developer panel: {name}", () =>
            {
                CheatsUI.Instance!.Object.SetActive(true);
                Page(shown).Initialize(CheatsUI.Instance);
                CheatsUI.Instance.ShowTab(Page(shown));
                Page(shown).Show();
            }, () => CheatsUI.Instance!.Object.SetActive(false));
        }

        game.Run(() => PinWindow.PinEntered = false);
    }

    /// <summary>A page of the developer panel; the one past its tabs is the template page.</summary>
    private static Tab Page(int index) => CheatsUI.Instance!.tabs.ElementAtOrDefault(index) ?? CheatsUI.Instance.templateTab;

    private void ShootWhile(string label, Action show, Action hide)
    {
        game.Run(show);
        Shoot(label, seconds: 0.9);
        game.Run(hide);
    }

    private void Shoot(string label, double seconds = SettleSeconds)
    {
        game.Wait(seconds);
        sheet.Add(label, Snapshot.Take(game.World));
    }
}
