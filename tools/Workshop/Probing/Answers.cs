using System.Runtime.CompilerServices;

namespace Workshop;

/// <summary>
/// Watches a game for an answer to what the hand did: a line said, a sound started, the save's state changed, or something drawn that
/// moved, turned, changed its colour, picture or text, or came or went. What moves or sounds by itself in a view is learnt first, and
/// is no answer.
/// </summary>
internal sealed class Answers
{
    private readonly GameRun game;
    private readonly HashSet<Component> restless = new(ReferenceEqualityComparer.Instance);
    private readonly HashSet<SoundClip> restlessSounds = new(ReferenceEqualityComparer.Instance);
    private readonly List<SoundClip> started = [];
    private Dictionary<Component, Look> before = [];
    private Dictionary<string, object> state = [];
    private bool learning;

    public Answers(GameRun game)
    {
        this.game = game;
        game.World.Audio.Started += source =>
        {
            if (source.Clip is { } clip) started.Add(clip);
        };
    }

    /// <summary>What answered, if anything did, since <see cref="Begin"/>.</summary>
    public string? Answer { get; private set; }

    /// <summary>Whether the game is no longer as it was at <see cref="Begin"/>: another state, scene or look.</summary>
    public bool Changed => game.Scene != Room || game.IsChangingScene || StateChange() is not null || Moved() is not null;

    private string Room { get; set; } = "";

    /// <summary>Watches the view at rest for a while, and takes whatever moves or sounds meanwhile for its own doing.</summary>
    public void Learn(double seconds)
    {
        (Room, learning) = (game.Scene, true);
        restless.Clear();
        restlessSounds.Clear();
        Quieten();
        Begin(motion: false);
        game.AfterStep = () =>
        {
            foreach (var (component, look) in Looks())
            {
                if (!before.TryGetValue(component, out var was) || was != look) restless.Add(component);
            }
        };
        game.Wait(seconds);
        restlessSounds.UnionWith(started);
        game.AfterStep = null;
        learning = false;
    }

    /// <summary>Hides the speech bubble, and takes the game as it now is as the one to compare with.</summary>
    public void Begin(bool motion)
    {
        Quieten();
        before = Looks();
        state = new(game.World.Preferences.All);
        started.Clear();
        Answer = null;
        game.AfterStep = motion ? Watch : WatchWithoutMotion;
    }

    /// <summary>Stops watching, after a last look at what stands where.</summary>
    public string? End()
    {
        Watch();
        game.AfterStep = null;
        return Answer;
    }

    /// <summary>The same as <see cref="End"/>, but a piece carried and let go that went back where it was is no answer.</summary>
    public string? EndAtRest()
    {
        WatchWithoutMotion();
        Answer ??= Moved();
        game.AfterStep = null;
        return Answer;
    }

    /// <summary>What a thing shows only while it is held down, as a pressed button does, is no answer to the tap.</summary>
    private void Watch()
    {
        WatchWithoutMotion();
        if (game.World.Input.Touches.Count == 0) Answer ??= Moved();
    }

    private void WatchWithoutMotion()
    {
        if (learning) return;
        Answer ??= Said() ?? Sounded() ?? StateChange();
    }

    private string? Said() => game.Run(() => Ui.Get<UIDialog>()?.CurrentActiveMessage) is { } line ? $"says \"{line}\"" : null;

    private string? Sounded() => started.Find(clip => !restlessSounds.Contains(clip)) is { } clip ? $"sounds {clip.Name}" : null;

    private string? StateChange()
    {
        var now = game.World.Preferences.All;
        foreach (var (key, value) in now)
        {
            if (!state.TryGetValue(key, out var was) || !Equals(was, value)) return $"sets {key}";
        }

        return state.Keys.FirstOrDefault(key => !now.ContainsKey(key)) is { } gone ? $"clears {gone}" : null;
    }

    private string? Moved()
    {
        foreach (var (component, look) in Looks())
        {
            if (restless.Contains(component)) continue;
            var was = before.TryGetValue(component, out var earlier) ? earlier : default;
            if (was != look && (was.Shown || look.Shown)) return $"shows a change of {component.Object.Path}";
        }

        return null;
    }

    private void Quieten() => game.Run(() =>
    {
        if (Ui.Get<UIDialog>()?.CurrentActiveMessage is { } line) DezariZozoz.Instance.Dialogs.Hide(line);
    });

    /// <summary>How everything that is drawn looks now, but for the speech bubble, which is heard of as a line.</summary>
    private Dictionary<Component, Look> Looks()
    {
        game.World.Enter();
        var bubble = game.Run(() => Ui.Get<UIDialog>()?.Object);
        var looks = new Dictionary<Component, Look>(ReferenceEqualityComparer.Instance);
        foreach (var thing in game.World.Stage.Objects(includeInactive: true))
        {
            if (bubble is not null && thing.IsWithin(bubble)) continue;
            foreach (var component in thing.Components)
            {
                if (Look.Of(component) is { } look) looks[component] = look;
            }
        }

        return looks;
    }

    private readonly record struct Look(bool Shown, Matrix3x2 Pose, Rect Box, Color Color, object? Picture, string? Text, float Fill)
    {
        public static Look? Of(Component component) => component switch
        {
            SpriteView sprite => new(sprite.IsLive, sprite.Transform.FlatMatrix, default, sprite.Color, sprite.Sprite, null, 0),
            TextView text => new(text.IsLive, text.Transform.FlatMatrix, default, text.Color, null, text.Text, 0),
            Visual visual => new(visual.IsLive, visual.Transform.FlatMatrix, default, visual.Color, null, null, 0),
            UiImage image => new(image.IsLive, default, image.Rect.OnScreen, image.Color, image.Sprite, null, image.FillAmount),
            UiText text => new(text.IsLive, default, text.Rect.OnScreen, text.Color, null, text.Text, 0),
            UiGraphic graphic => new(graphic.IsLive, default, graphic.Rect.OnScreen, graphic.Color, null, null, 0),
            _ => null,
        };

        public bool Equals(Look other) => (Shown, Pose, Box, Color, Text, Fill) == (other.Shown, other.Pose, other.Box, other.Color, other.Text, other.Fill)
            && ReferenceEquals(Picture, other.Picture);

        public override int GetHashCode() => HashCode.Combine(Shown, Pose, Box, Color, Text, RuntimeHelpers.GetHashCode(Picture));
    }
}
