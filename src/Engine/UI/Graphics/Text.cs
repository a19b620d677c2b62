namespace Quenthorn.Engine.UI;

/// <summary>A label: lines broken at line breaks and, with wrapping, at the rectangle's width; aligned in the rectangle.</summary>
public class Text : Graphic
{
    private float _fontSize = 14f;
    private FontStyle _fontStyle = FontStyle.Normal;
    private TextAnchor _alignment = TextAnchor.UpperLeft;
    private HorizontalWrapMode _horizontalOverflow = HorizontalWrapMode.Wrap;
    private VerticalWrapMode _verticalOverflow = VerticalWrapMode.Overflow;
    private float _lineSpacing = 1f;
    private bool _showsCaret;

    private readonly List<string> _lines = new();
    private string _text = "";
    private string? _laidOutText;
    private float _laidOutSize, _laidOutWidth;
    private bool _laidOutWrap, _laidOutBold;
    private ITextMeasurer? _laidOutMeasurer;

    public string text { get => _text; set => UiChanges.Set(ref _text, value ?? ""); }
    public float fontSize { get => _fontSize; set => UiChanges.Set(ref _fontSize, value); }
    public FontStyle fontStyle { get => _fontStyle; set => UiChanges.Set(ref _fontStyle, value); }
    public TextAnchor alignment { get => _alignment; set => UiChanges.Set(ref _alignment, value); }
    public HorizontalWrapMode horizontalOverflow { get => _horizontalOverflow; set => UiChanges.Set(ref _horizontalOverflow, value); }
    public VerticalWrapMode verticalOverflow { get => _verticalOverflow; set => UiChanges.Set(ref _verticalOverflow, value); }
    public float lineSpacing { get => _lineSpacing; set => UiChanges.Set(ref _lineSpacing, value); }

    /// <summary>Width of the longest line without wrapping.</summary>
    public float preferredWidth
    {
        get
        {
            float widest = 0f;
            var rest = _text.AsSpan();
            while (true)
            {
                int end = rest.IndexOf('\n');
                var line = end < 0 ? rest : rest[..end];
                widest = MathF.Max(widest, TextMeasure.Current.MeasureWidth(line.TrimEnd('\r'), fontSize, IsBold));
                if (end < 0) return widest;
                rest = rest[(end + 1)..];
            }
        }
    }

    /// <summary>Height of all lines as wrapped at the present width.</summary>
    public float preferredHeight => Lines.Count * LineHeight;

    internal bool IsBold => fontStyle == FontStyle.Bold;

    /// <summary>The text of a focused input field: a caret is drawn after its last character.</summary>
    // Written by the input field every frame: only a flip counts as a change.
    internal bool ShowsCaret
    {
        get => _showsCaret;
        set
        {
            if (value == _showsCaret) return;
            _showsCaret = value;
            UiChanges.Note();
        }
    }

    internal float LineHeight => TextMeasure.Current.LineHeight(fontSize) * lineSpacing;

    /// <summary>The lines as drawn, broken again only when the text, size, width or font changed.</summary>
    internal IReadOnlyList<string> Lines
    {
        get
        {
            float width = rectTransform.rect.width;
            bool wrap = horizontalOverflow == HorizontalWrapMode.Wrap;
            if (!ReferenceEquals(_laidOutText, _text) || _laidOutSize != fontSize || _laidOutWidth != width
                || _laidOutWrap != wrap || _laidOutBold != IsBold || _laidOutMeasurer != TextMeasure.Current)
                BreakLines(width, wrap);
            return _lines;
        }
    }

    internal override Vector2 PreferredSize => new(preferredWidth, preferredHeight);

    private void BreakLines(float width, bool wrap)
    {
        TextLayout.BreakLines(_text, fontSize, IsBold, width, wrap, _lines);
        _laidOutText = _text;
        _laidOutSize = fontSize;
        _laidOutWidth = width;
        _laidOutWrap = wrap;
        _laidOutBold = IsBold;
        _laidOutMeasurer = TextMeasure.Current;
    }
}
