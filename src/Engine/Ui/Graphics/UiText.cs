namespace Engine;

/// <summary>A plain text, or a term that follows the language, wrapped and shrunk to fit its rectangle.</summary>
public class UiText : UiGraphic, IUiContent
{
    /// <summary>A font family of the system; without one, the usual serif.</summary>
    public string? Font;

    public float FontSize = 36;

    /// <summary>The size down to which the text shrinks to fit; 0 keeps the size.</summary>
    public float MinFontSize = 10;

    public bool Bold;
    public bool Italic;
    public bool Wrap = true;
    public TextAlign Align = TextAlign.Center;
    public float LineSpacing = 1;

    private readonly Dictionary<string, string> parameters = [];
    private readonly TextLayout layout = new();
    private readonly TextLayout unshrunk = new();
    private string text = "";
    private string? wording;
    private float measuredWidth = float.MaxValue;

    public UiText() => Pickable = false;

    /// <summary>What it says. Setting it drops the term.</summary>
    [Authored]
    public string Text
    {
        get
        {
            if (Term is not null && Term.Text != wording) (wording, text) = (Term.Text, Term.With(parameters));
            return text;
        }
        set => (text, Term) = (value, null);
    }

    [Authored]
    public Term? Term { get; set => (field, wording) = (value, null); }

    public float PreferredWidth => Unshrunk().PreferredWidth;

    /// <summary>The text as it is set in its rectangle now.</summary>
    public TextLayout Layout
    {
        get
        {
            layout.Set(Text, Style, Rect.ActualSize);
            return layout;
        }
    }

    /// <summary>The character before which a caret shows.</summary>
    internal int? Caret { get; set; }

    /// <summary>Moves each corner of each glyph, in the object's own space. Keep the delegate: it is asked for in every frame.</summary>
    protected virtual Func<Vector2, Vector2>? Bend => null;

    private TextStyle Style => new()
    {
        Font = Font,
        Size = FontSize,
        MinSize = MinFontSize,
        Bold = Bold,
        Italic = Italic,
        Wrap = Wrap,
        Align = Align,
        LineSpacing = LineSpacing,
    };

    public float PreferredHeight(float width)
    {
        measuredWidth = width;
        return Unshrunk().PreferredHeight;
    }

    /// <summary>Gives <c>{NAME}</c> in the term a value.</summary>
    public void SetParameter(string name, string value) => (parameters[name], wording) = (value, null);

    protected internal override void Draw(DrawList list, Matrix3x2 toScreen, Color color)
    {
        var area = Rect.Local;
        Layout.Draw(list, area, toScreen, color, Bend);
        if (Caret is not { } index) return;
        var caret = layout.Caret(index);
        list.AddRect(new Rect(area.X + caret.X, area.Y + caret.Y, 2, caret.Height), toScreen, color);
    }

    private TextLayout Unshrunk()
    {
        unshrunk.Set(Text, Style with { MinSize = 0 }, new Vector2(measuredWidth, 0));
        return unshrunk;
    }
}
