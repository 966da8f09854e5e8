/*
 * Open lays the list out from the field's place on screen, adds a row per option through AddRow,
 * and returns the canvas that holds it all. The button behind the list and the rows both call the
 * owner's Close; a row then sets the owner's Value as well.
 */
namespace Engine;

/// <summary>Builds the open list of a drop-down: on a canvas of its own above all, where a click beside the list shuts it.</summary>
internal static class DropDownList
{
    private const int MostRows = 8;
    private const float Margin = 12;

    public static SceneObject Open(UiDropDown owner)
    {
        var canvas = new SceneObject("Options");
        canvas.Add(new UiCanvas { Order = int.MaxValue });
        Child("Outside", canvas).Fill().Object.Add(new UiButton { Feedback = false }).OnClick.AddListener(owner.Close);

        var field = owner.Rect.OnScreen;
        var (below, above) = (field.Y, Screen.Height - field.Max.Y);
        // At most eight rows, and no taller than the roomier side. On a screen 1080 high, a field
        // at 300 that is 50 high with 10 options wants 400: below has 300 and above 730, so the
        // list opens upwards from 350.
        var height = Math.Min(Math.Min(owner.Options.Count, MostRows) * field.Height, Math.Max(below, above));
        var panel = Child("List", canvas);
        (panel.Anchor, panel.Pivot, panel.Size) = (Vector2.Zero, Vector2.Zero, new Vector2(field.Width, height));
        panel.Offset = new Vector2(field.X, below >= height ? field.Y - height : field.Max.Y);
        panel.Object.Add(new UiImage { Color = owner.ListColor });

        var rows = Child("Rows", panel.Object).Fill();
        rows.FitHeight = true;
        rows.Object.Add<UiStack>();
        for (var i = 0; i < owner.Options.Count; i++) AddRow(owner, i, rows.Object, field.Size);
        rows.Rebuild();
        // Centres the chosen row in the view: with rows of 50 and a height of 400, value 5 gives
        // 275 - 200 = 75.
        panel.Object.Add(new UiScrollView { Content = rows }).Scrolled = new Vector2(0, (owner.Value + 0.5f) * field.Height - height / 2);
        return canvas;
    }

    private static void AddRow(UiDropDown owner, int index, SceneObject rows, Vector2 size)
    {
        var (option, ink) = (owner.Options[index], owner.Label?.Color ?? Color.White);
        var row = Child(option.Text, rows);
        row.Size = size;
        row.Object.Add(new UiImage { Color = ink with { A = index == owner.Value ? 0.2f : 0.03f } });
        row.Object.Add<UiButton>().OnClick.AddListener(() =>
        {
            // Closed first, so that whatever runs on the change of value comes after Close.
            owner.Close();
            owner.Value = index;
        });

        var label = Child("Label", row.Object).Fill();
        (label.LowerOffset, label.UpperOffset) = (new Vector2(Margin + (option.Picture is null ? 0 : size.Y), 0), new Vector2(-Margin, 0));
        // Scales the owner's font size to the field's height on screen: 36 in a field 40 high that
        // shows 60 high becomes 54.
        var fontSize = (owner.Label?.FontSize ?? 36) * size.Y / owner.Rect.ActualSize.Y;
        label.Object.Add(new UiText { Text = option.Text, Color = ink, FontSize = fontSize, Align = TextAlign.Left, Wrap = false });
        if (option.Picture is null) return;

        var picture = Child("Picture", row.Object);
        (picture.Anchor, picture.Size) = (new Vector2(0, 0.5f), new Vector2(size.Y * 0.85f));
        picture.Offset = new Vector2((Margin + size.Y) / 2, 0);
        picture.Object.Add(new UiImage { Sprite = option.Picture, KeepAspect = true });
    }

    private static UiRect Child(string name, SceneObject parent) => UiRect.Of(new SceneObject(name, parent));
}
