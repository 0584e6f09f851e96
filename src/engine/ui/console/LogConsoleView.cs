/*
 * Builds the log sheet out of labels and shows a window onto the wrapped log in a fixed set of
 * rows. Create assembles the objects, Refresh breaks the entries into lines that keep their level,
 * and FillRows copies the lines in view to the rows. Every late update calls Refresh, which wraps
 * again only if the row width differs from the one last wrapped for; dragging just moves the
 * window.
 */
using Engine.Text;
using SkiaSharp;

namespace Engine.UI;

/// <summary>A sheet over the upper half of the screen: a title, a close button and rows that scroll by dragging.</summary>
internal sealed class LogConsoleView(IEnumerable<LogEntry> entries) : Component, IDragListener
{
    private const int RowCount = 24;
    private const float RowHeight = 34;
    private const float FontSize = 24;
    private const float HeaderHeight = 96;
    private const float Margin = 28;
    private const int FrontDepth = 1_000_000;
    private const string Blank = "blank";

    private static readonly Color Backdrop = Color.Hex(0x14161F, 0.95f);
    private static readonly Color Ink = Color.Hex(0xD5DAE5);
    private static readonly Color WarningInk = Color.Hex(0xFFC94D);
    private static readonly Color ErrorInk = Color.Hex(0xFF7A70);

    private static readonly SpriteSheet Sheet = new()
    {
        [Blank] = new SpriteArt(16, 16, canvas => canvas.Clear(SKColors.White)) { Border = new Vector2(4) },
    };

    private readonly List<Label> _rows = [];
    private readonly List<(string Text, LogLevel Level)> _lines = [];
    private SceneObject? _ownRoot;
    private float _wrappedFor;
    /// <summary>
    /// Measured in lines from the newest end. The fraction is kept, so that slow drags add up.
    /// </summary>
    private float _linesBack;

    public static LogConsoleView Create(IEnumerable<LogEntry> entries, Action close)
    {
        var view = new LogConsoleView(entries);
        // Without a running UI root the sheet gets one of its own, which Close then destroys along
        // with it.
        var root = UISystem.Current.Root?.Owner ?? (view._ownRoot = CreateRoot());
        var sheet = root.AddChild("Log Console");
        sheet.Add(new SpriteWidget
        {
            Sheet = Sheet,
            SpriteName = Blank,
            Color = Backdrop,
            Depth = FrontDepth,
            CatchesPointer = true,
        }).AnchorTo(Strip(top: 0, HeaderHeight + RowCount * RowHeight + Margin, inset: 0));

        AddLabel(sheet, "Log", 1.5f * FontSize, Strip(top: 0, HeaderHeight, Margin));
        var button = AddLabel(sheet, "Close", 1.25f * FontSize, Strip(top: 0, HeaderHeight, Margin) with { Left = new(1, -200) });
        button.Alignment = TextAlignment.Right;
        button.Owner.Add(new Button { TweenTarget = button }).Clicked += close;
        for (var i = 0; i < RowCount; i++)
        {
            view._rows.Add(AddLabel(sheet, "", FontSize, Strip(HeaderHeight + i * RowHeight, RowHeight, Margin)));
        }

        // The rows must exist by now, since Refresh measures the first of them.
        sheet.Add(view).Refresh();
        return view;
    }

    /// <summary>
    /// Zero differs from the width of a laid-out row, so the next late update wraps again, once for
    /// however many entries came in.
    /// </summary>
    public void Invalidate() => _wrappedFor = 0;

    public void Close() => (_ownRoot ?? Owner).Destroy();

    public void OnDrag(Vector2 delta)
    {
        // Turns pixels into lines: at 2 pixels per unit a row is 68 pixels high, so a delta of
        // -136 goes two lines back.
        _linesBack -= delta.Y / (RowHeight * GetInParents<UIRoot>()!.PixelsPerUnit);
        FillRows();
    }

    protected override void OnLateUpdate() => Refresh();

    private static SceneObject CreateRoot()
    {
        var root = new SceneObject("Log Console Root");
        root.Add<UIRoot>();
        root.Add<UICamera>();
        return root;
    }

    /// <summary>A band across the parent, measured down from its top.</summary>
    private static Anchors Strip(float top, float height, float inset) =>
        new() { Left = new(0, inset), Right = new(1, -inset), Top = new(1, -top), Bottom = new(1, -top - height) };

    private static Label AddLabel(SceneObject parent, string text, float size, Anchors anchors)
    {
        var label = new Label { Text = text, FontSize = size, Color = Ink, Alignment = TextAlignment.Left };
        parent.AddChild("Label").Add(label).AnchorTo(anchors);
        return label;
    }

    /// <summary>Breaks after a blank where there is one, and anywhere in the long names of a stack trace.</summary>
    private static int FittingLength(string text, int start, float ems)
    {
        var afterBlank = 0;
        for (var length = 0; start + length < text.Length; length++)
        {
            ems -= Font.Bold[text[start + length]].Advance;
            // One character is taken however narrow the row is, or the loop in Refresh would never
            // advance.
            if (ems < 0 && length > 0)
            {
                // A blank counts only in the later half of what fits, which avoids very short
                // lines: if 10 characters fit, a break after the 6th is used, but one after the
                // 5th gives way to a cut at 10.
                return afterBlank > length / 2 ? afterBlank : length;
            }

            afterBlank = text[start + length] == ' ' ? length + 1 : afterBlank;
        }

        return text.Length - start;
    }

    private void Refresh()
    {
        if (_wrappedFor == _rows[0].Width)
        {
            return;
        }

        _wrappedFor = _rows[0].Width;
        _lines.Clear();
        foreach (var entry in entries)
        {
            foreach (var line in entry.PlainText.ReplaceLineEndings("\n").Replace('\t', ' ').Split('\n'))
            {
                // Advances by the piece just added, so each pass must add exactly one. An empty
                // line adds none and leaves no gap.
                for (var start = 0; start < line.Length; start += _lines[^1].Text.Length)
                {
                    _lines.Add((line.Substring(start, FittingLength(line, start, _wrappedFor / FontSize)), entry.Level));
                }
            }
        }

        FillRows();
    }

    private void FillRows()
    {
        var hiddenLines = Math.Max(_lines.Count - RowCount, 0);
        _linesBack = Math.Clamp(_linesBack, 0, hiddenLines);
        var first = hiddenLines - (int)_linesBack;
        for (var i = 0; i < RowCount; i++)
        {
            var (text, level) = first + i < _lines.Count ? _lines[first + i] : ("", LogLevel.Info);
            _rows[i].Text = text;
            _rows[i].Color = level switch
            {
                LogLevel.Warning => WarningInk,
                LogLevel.Error => ErrorInk,
                _ => Ink,
            };
        }
    }
}
