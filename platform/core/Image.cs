namespace Engine;

/// <summary>A picture stretched over its object's rectangle, or a plain fill when it has no picture.</summary>
public sealed class Image : Component, IVisual, ITapBlocker
{
    public Picture? picture;
    public Rgba color = Rgba.White;

    /// <summary>Whether the picture is drawn; the object stays active either way.</summary>
    public bool enabled = true;

    /// <summary>Whether taps stop here instead of reaching controls below.</summary>
    public bool blocksTaps = true;

    public bool BlocksTaps => blocksTaps;

    /// <summary>Shows another picture.</summary>
    public void SetPicture(Picture? p) => picture = p;

    public void Paint(ScenePainter painter)
    {
        if (!enabled) return;
        if (picture != null) painter.Picture(Owner.WorldRect, picture.Name, color, Owner.Rotation);
        else painter.Fill(Owner.WorldRect, color, Owner.Rotation);
    }
}

/// <summary>A line or block of text in the bundled font, wrapped inside its object's rectangle.</summary>
public sealed class Label : Component, IVisual
{
    public string text = "";
    public float fontSize = 60;
    public Rgba color = Rgba.Black;
    public TextAlign align = TextAlign.Center;

    public void Paint(ScenePainter painter) => painter.Text(Owner.WorldRect, text, fontSize * Owner.WorldScale, color, align);
}
