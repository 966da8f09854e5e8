/// <summary>Writes the frame rate in the top left corner.</summary>
public sealed class SimpleFpsMeter : Visual
{
    private readonly TextLayout label = new();

    public int Fps { get; private set; }

    public override bool IsOverlay => true;

    public override void Draw(DrawList list)
    {
        // The box is a square of an eighth of the width, 135 on a screen 1080 wide. Y counts from
        // the bottom, so Height minus side puts it at the top.
        var side = Screen.Width / 8;
        var box = new Rect(0, Screen.Height - side, side, side);
        label.Set($"{Fps}", new TextStyle { Size = Screen.Width / 18, Bold = true, Align = TextAlign.Left }, box.Size);
        list.AddRect(box, Matrix3x2.Identity, Color.Black.WithAlpha(0.5f));
        label.Draw(list, box, Matrix3x2.Identity, Color);
    }

    protected override void OnUpdate()
    {
        // A zero step would divide by zero, so the last value stays. The fraction is cut: 0.016
        // seconds gives 62.
        if (Time.DeltaTime > 0) Fps = (int)(1 / Time.DeltaTime);
    }
}
