using BistroLane.Engine.UI.Painting;

namespace BistroLane.Engine.UI;

/// <summary>Text in the rectangle. It lets presses through.</summary>
public sealed class Label(string text = "") : Graphic, ILayout
{
    private const float ShrinkStep = 0.95f;
    private const float Slack = 0.01f;

    private readonly TextLayout _layout = new();
    private string _text = text;
    private Setting _arranged;
    private float _shownFontSize;

    /// <summary>Setting it ends the following of a term.</summary>
    public string Text
    {
        get => _text;
        set => (_text, Term) = (value, null);
    }

    /// <summary>A localisation term to show, in whatever language is chosen.</summary>
    public string? Term
    {
        get;
        set
        {
            field = value;
            if (Owner is { IsInWorld: true })
                Translate();
        }
    }

    public Font Font { get; set; } = Font.Bold;

    public float FontSize { get; set; } = 32;

    /// <summary>When set, text that does not fit shrinks, as far as this size.</summary>
    public float? MinFontSize { get; set; }

    public Anchor Alignment { get; set; } = Anchor.Center;

    public bool Wraps { get; set; } = true;

    /// <summary>The axes on which the rectangle takes the size of the text.</summary>
    public Axes FitContent { get; init; }

    /// <summary>As a share of the font size; about 0.1 is bold.</summary>
    public float Outline { get; set; }

    public Color OutlineColor { get; set; } = Color.Black;

    /// <summary>How far the shadow drops, as a share of the font size.</summary>
    public float Shadow { get; set; }

    public Color ShadowColor { get; set; } = Color.Black.WithAlpha(0.35f);

    public Vector2 TextSize => Arranged().Size;

    /// <summary>Whether the text sticks out of the rectangle, even after wrapping and shrinking.</summary>
    public bool Overflows => !Fits(TextSize, Rect.Size);

    /// <summary>The font size as it is shown, in screen pixels.</summary>
    public float PixelHeight
    {
        get
        {
            Arranged();
            return Vector2.Distance(Rect.ToScreen(Vector2.Zero), Rect.ToScreen(new Vector2(0, _shownFontSize)));
        }
    }

    bool ILayout.Refresh()
    {
        var before = Rect.Area;
        Rect.Fit(FitContent, TextSize);
        return Rect.Area != before;
    }

    protected override void OnCreate()
    {
        Translate();
        World.Localizer.LanguageChanged += Translate;
    }

    protected override void OnEnable()
    {
        if (FitContent != Axes.None)
            World.Ui.Layouts.Add(this);
    }

    protected override void OnDisable() => World.Ui.Layouts.Remove(this);

    protected override void OnDestroy() => World.Localizer.LanguageChanged -= Translate;

    protected internal override void Draw(UiPainter painter)
    {
        var corner = Rect.Area.Min + (Rect.Area.Size - TextSize) * Alignment.Fraction;
        var fade = Color.White with { A = Color.A };
        if (Shadow != 0)
            DrawLetters(painter, corner - new Vector2(0, Shadow * _shownFontSize), Outline, ShadowColor * fade);
        if (Outline > 0)
            DrawLetters(painter, corner, Outline, OutlineColor * fade);
        DrawLetters(painter, corner, 0, Color);
    }

    private static bool Fits(Vector2 size, Vector2 room) => size.X <= room.X + Slack && size.Y <= room.Y + Slack;

    private void Translate()
    {
        if (Term is not null)
            _text = World.Localizer.Translate(Term);
    }

    private TextLayout Arranged()
    {
        var room = FitContent.Pick(new Vector2(float.MaxValue), Rect.Area.Size);
        var setting = new Setting(Text, Font, FontSize, MinFontSize ?? FontSize, Alignment, Wraps, room);
        if (setting == _arranged)
            return _layout;

        _arranged = setting;
        var smallest = MathF.Max(1, setting.MinFontSize);
        for (_shownFontSize = FontSize; ; _shownFontSize = MathF.Max(smallest, _shownFontSize * ShrinkStep))
        {
            _layout.Arrange(Text, Font, _shownFontSize, Wraps ? room.X : float.MaxValue, Alignment.Fraction.X);
            if (_shownFontSize <= smallest || Fits(_layout.Size, room))
                return _layout;
        }
    }

    private void DrawLetters(UiPainter painter, Vector2 corner, float outline, Color color)
    {
        var pixelSize = _shownFontSize * painter.PixelsPerUnit;
        foreach (var (letter, pen) in _layout.Letters)
        {
            var ((texture, uv), (min, max)) = Font.Glyph(letter, pixelSize, outline);
            var origin = corner + pen;
            painter.Quad(texture, new Rect(origin + min * _shownFontSize, origin + max * _shownFontSize), uv, color);
        }
    }

    private readonly record struct Setting(
        string Text, Font Font, float FontSize, float MinFontSize, Anchor Alignment, bool Wraps, Vector2 Room);
}
