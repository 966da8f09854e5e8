namespace Scene13;

/// <summary>
/// The junction board of the attic stair: a path is tapped out from a fixed first terminal to linked neighbours, and it solves when
/// it has passed through every terminal once. Tapping the last terminal takes it back; entering one a second time blinks the path
/// and starts again. A solved board is not redrawn later: the room shows its solved look instead.
/// </summary>
public sealed class Circuit : Puzzle, IValidated
{
    public const string PREFIX_FOR_SERIALIZATON = "p_CIRCUIT_";

    public Node firstNode = null!;
    public Node[] nodes = [];

    /// <summary>Heard for each stud that a drawn finger lights or takes back, as a tap is.</summary>
    public SoundClip? traceSound;

    public readonly List<Node> connecedNodes = [];

    /// <summary>Raised when a finger drawn over the board has lit no stud.</summary>
    public SceneEvent Untraced = new();

    private Routine? blinkRoutine;
    private int tracedFrom = -1;

    protected override string Prefix => PREFIX_FOR_SERIALIZATON;

    public bool IsBlinking => blinkRoutine is not null;

    public void Validate(Action<string> reportMistake)
    {
        if (!nodes.Contains(firstNode)) reportMistake("The first node must be one of the nodes.");
        foreach (var node in nodes)
        {
            foreach (var link in node.links.Where(link => !link.node.IsLinkedTo(node)))
            {
                reportMistake($"'{node.Object.Name}' links to '{link.node.Object.Name}', which has no link back.");
            }
        }
    }

    public void OnNodeClick(Node node)
    {
        if (IsBlinking || Solved) return;

        if (connecedNodes.Count == 0)
        {
            ResetPath();
            return;
        }

        var last = connecedNodes[^1];
        if (node == last)
        {
            node.On = false;
            connecedNodes.RemoveAt(connecedNodes.Count - 1);
            if (connecedNodes.Count > 0) node.EnableLink(connecedNodes[^1], false);
            return;
        }

        if (connecedNodes.Count > 1 && node == connecedNodes[^2]) return;
        if (!node.EnableLink(last, true)) return;

        connecedNodes.Add(node);
        node.On = true;

        if (connecedNodes.Distinct().Count() < connecedNodes.Count) blinkRoutine = StartRoutine(Blink());
        else if (connecedNodes.Count == nodes.Length) Win();
    }

    /// <summary>A finger drawn over the board, from where it was pressed: each stud it comes onto is tapped, the last lit one excepted.</summary>
    public void BeginTrace(PointerEvent pointer) => tracedFrom = connecedNodes.Count;

    public void Trace(PointerEvent pointer)
    {
        if (tracedFrom < 0 || nodes.FirstOrDefault(node => node.Object == pointer.Over) is not { } node) return;
        if (connecedNodes.Count > 0 && node == connecedNodes[^1]) return;
        var before = connecedNodes.Count;
        OnNodeClick(node);
        if (connecedNodes.Count != before) SoundManager.Play(traceSound);
    }

    public void EndTrace(PointerEvent pointer)
    {
        var lit = tracedFrom != connecedNodes.Count || IsBlinking || Solved;
        tracedFrom = -1;
        if (!lit) Untraced.Invoke();
    }

    protected override void SetUp()
    {
        foreach (var node in nodes)
        {
            node.Initialize();
            node.OnClick.AddListener(() => OnNodeClick(node));
        }

        ResetPath();
    }

    protected override void OnDisable()
    {
        if (blinkRoutine is null) return;
        blinkRoutine.Stop();
        blinkRoutine = null;
        ShowPath(false);
        connecedNodes.Clear();
    }

    private void ResetPath()
    {
        connecedNodes.Clear();
        connecedNodes.Add(firstNode);
        firstNode.On = true;
    }

    /// <summary>Lights or darkens the path behind the first terminal, whose own look is left alone.</summary>
    private void ShowPath(bool show)
    {
        for (var i = connecedNodes.Count - 1; i >= 1; i--)
        {
            connecedNodes[i].On = show;
            connecedNodes[i].EnableLink(connecedNodes[i - 1], show);
        }
    }

    private IEnumerator Blink()
    {
        yield return Wait.Seconds(0.1f);
        ShowPath(false);
        yield return Wait.Seconds(0.1f);
        ShowPath(true);
        yield return Wait.Seconds(0.2f);
        ShowPath(false);
        yield return Wait.Seconds(0.2f);
        ShowPath(true);
        yield return Wait.Seconds(0.1f);
        ShowPath(false);
        ResetPath();
        blinkRoutine = null;
    }
}
