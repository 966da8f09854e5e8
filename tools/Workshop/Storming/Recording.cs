using System.Globalization;
using Engine.Sdl;

namespace Workshop;

/// <summary>What a hand does, as the lines of a script that repeats it: each press, and the frames between them as waits.</summary>
public sealed class Recording
{
    private readonly GameRun game;
    private readonly List<string> lines = [];
    private long mark;

    public Recording(GameRun game, Player hand)
    {
        this.game = game;
        hand.Pressed = Add;
    }

    /// <summary>Counts the frames from now, as a script does after its start or after a quit or a kill.</summary>
    public void Mark() => mark = game.Frames;

    /// <summary>A line that is performed now.</summary>
    public void Add(string line) => Add(line, game.Frames);

    /// <summary>The lines so far, and a wait to this frame.</summary>
    public List<string> Ended()
    {
        WaitTo(game.Frames);
        return lines;
    }

    private void Add(string line, long start)
    {
        WaitTo(start);
        lines.Add(line);
        mark = game.Frames;
    }

    private void WaitTo(long frame)
    {
        // Half a frame short, so that the script's count of frames comes out the same.
        if (frame > mark) lines.Add(string.Create(CultureInfo.InvariantCulture, $"wait {(frame - mark - 0.5) * WindowlessHost.FrameSeconds:0.#####}"));
        mark = frame;
    }
}
