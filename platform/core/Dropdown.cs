using System.Numerics;

namespace Engine;

/// <summary>One choice of a dropdown: a text and an optional picture.</summary>
public sealed class DropdownOption
{
    public string text = "";
    public Picture? picture;
}

/// <summary>
/// A closed box that shows the picked option; a tap opens a scrolling list above
/// everything, a tap on a row picks it (running the handlers), a tap elsewhere closes it.
/// </summary>
public sealed class Dropdown : Control, IVisual
{
    public DropdownOption[] options = [];
    public int value;
    public Binding[] onChange = [];
    public float fontSize = 56;
    public float rowHeight = 140;
    public int visibleRows = 8;
    public Rgba boxColor = new(1f, 0.97f, 0.9f);
    public Rgba listColor = new(1f, 0.98f, 0.94f);
    public Rgba highlightColor = new(0.98f, 0.85f, 0.6f);
    public Rgba textColor = new(0.24f, 0.16f, 0.1f);
    public Picture? arrowPicture;

    private bool open;
    private int firstRow;
    private Vector2 pressAt;
    private int pressFirstRow;
    private bool pressInList;
    private bool dragged;

    public override IReadOnlyList<Binding> Bindings => onChange;
    public bool IsOpen => open;
    public int FirstVisibleRow => firstRow;
    public override bool HasOpenPopup => open;

    private int Rows => Math.Min(visibleRows, options.Length);

    /// <summary>The list: below the box when it fits on the canvas, else above it.</summary>
    public override Rect PopupRect
    {
        get
        {
            var box = Owner.WorldRect;
            var h = Rows * rowHeight;
            var y = box.Bottom + h <= World.Canvas.Bottom ? box.Bottom : Math.Max(0, box.Y - h);
            return new Rect(box.X, y, box.W, h);
        }
    }

    // While open, the whole screen belongs to the dropdown: a tap outside the list closes it.
    protected internal override bool PopupHit(Vector2 p) => open;

    public void Show()
    {
        if (options.Length == 0) return;
        open = true;
        firstRow = Math.Clamp(value - Rows / 2, 0, Math.Max(0, options.Length - Rows));
    }

    public void Hide()
    {
        open = false;
    }

    /// <summary>Picks option <paramref name="index"/> and runs the handlers.</summary>
    public void Pick(int index)
    {
        if (index < 0 || index >= options.Length) return;
        value = index;
        RunAll(onChange);
    }

    public void ScrollBy(int rows)
    {
        firstRow = Math.Clamp(firstRow + rows, 0, Math.Max(0, options.Length - Rows));
    }

    protected override void OnPress(Vector2 p)
    {
        pressAt = p;
        pressFirstRow = firstRow;
        pressInList = open && PopupRect.Contains(p.X, p.Y);
        dragged = false;
    }

    protected override void OnDrag(Vector2 p)
    {
        if (!pressInList) return;
        var rows = (int)MathF.Round((pressAt.Y - p.Y) / rowHeight);
        if (rows != 0 || Math.Abs(pressAt.Y - p.Y) > rowHeight / 4) dragged = true;
        firstRow = Math.Clamp(pressFirstRow + rows, 0, Math.Max(0, options.Length - Rows));
    }

    protected override void OnRelease(Vector2 p, bool over)
    {
        if (!interactable) return;
        if (!open)
        {
            if (over) Show();
            return;
        }
        var list = PopupRect;
        if (pressInList && !dragged && list.Contains(p.X, p.Y))
        {
            var row = firstRow + (int)((p.Y - list.Y) / rowHeight);
            Hide();
            Pick(row);
            return;
        }
        if (!pressInList) Hide();
    }

    private string typed = "";
    private double typedAt = double.NegativeInfinity;

    /// <summary>
    /// While the list is open: Up and Down move the pick, letters typed within a second of each
    /// other jump to the first option that starts with them (a space typed among them is part of
    /// the name: "New Z"), Enter, Space or the back key close it. Closed, Enter and Space open it
    /// (as a click does through the focus ring).
    /// </summary>
    protected override bool OnKey(string key)
    {
        if (!open || !interactable) return false;
        var typing = typed.Length > 0 && World.Clock.Time - typedAt <= 1;
        switch (key)
        {
            case "space" when typing:
                Find(" ");
                return true;
            case "up" or "down":
                var to = Math.Clamp(value + (key == "down" ? 1 : -1), 0, options.Length - 1);
                if (to != value) Pick(to);
                ShowRow(value);
                return true;
            case "enter" or "space" or "back" or "tab" or "shift+tab":
                Hide();
                return true;
        }
        if (key.Length == 1 && char.IsLetterOrDigit(key[0])) Find(key);
        return true;
    }

    // Adds to what was typed (or starts anew after a pause) and picks the first option starting with it.
    private void Find(string key)
    {
        var now = World.Clock.Time;
        typed = now - typedAt <= 1 ? typed + key : key;
        typedAt = now;
        var at = Array.FindIndex(options, o => o.text.TrimStart().StartsWith(typed, StringComparison.CurrentCultureIgnoreCase));
        if (at >= 0)
        {
            if (at != value) Pick(at);
            ShowRow(at);
        }
    }

    /// <summary>Scrolls the open list just enough that <paramref name="index"/> shows.</summary>
    private void ShowRow(int index)
    {
        if (index < firstRow) firstRow = index;
        else if (index >= firstRow + Rows) firstRow = index - Rows + 1;
        firstRow = Math.Clamp(firstRow, 0, Math.Max(0, options.Length - Rows));
    }

    protected override void OnWheel(Vector2 p, int steps)
    {
        if (open) ScrollBy(steps);
    }

    public void Paint(ScenePainter painter)
    {
        var box = Owner.WorldRect;
        painter.Fill(box, boxColor);
        if (value >= 0 && value < options.Length) PaintRow(painter, box, options[value]);
        var arrow = new Rect(box.Right - box.H * 0.8f, box.Y + box.H * 0.2f, box.H * 0.6f, box.H * 0.6f);
        if (arrowPicture != null) painter.Picture(arrow, arrowPicture.Name, Rgba.White);
    }

    protected internal override void PaintPopup(ScenePainter painter)
    {
        var list = PopupRect;
        painter.Fill(new Rect(list.X + 12, list.Y + 12, list.W, list.H), new Rgba(0, 0, 0, 0.25f));
        painter.Fill(list, listColor);
        for (var i = 0; i < Rows; i++)
        {
            var index = firstRow + i;
            var row = new Rect(list.X, list.Y + i * rowHeight, list.W, rowHeight);
            if (index == value) painter.Fill(row, highlightColor);
            PaintRow(painter, row, options[index]);
        }
        if (options.Length > Rows)
        {
            var barH = list.H * Rows / options.Length;
            var barY = list.Y + (list.H - barH) * firstRow / Math.Max(1, options.Length - Rows);
            painter.Fill(new Rect(list.Right - 16, barY, 12, barH), new Rgba(0.4f, 0.3f, 0.2f, 0.6f));
        }
    }

    private void PaintRow(ScenePainter painter, Rect row, DropdownOption o)
    {
        var pad = row.H * 0.15f;
        var textX = row.X + pad;
        if (o.picture != null)
        {
            var ph = row.H - 2 * pad;
            painter.Picture(new Rect(row.X + pad, row.Y + pad, ph * 4 / 3, ph), o.picture.Name, Rgba.White);
            textX += ph * 4 / 3 + pad;
        }
        painter.Text(new Rect(textX, row.Y, row.Right - textX - row.H * 0.8f, row.H), o.text, fontSize * Owner.WorldScale, textColor, TextAlign.Left);
    }
}
