using Engine;

/// <summary>
/// Keeps a label's text equal to what a dropdown shows when closed: the picked option's text.
/// The consent screen reads the picked country from that label.
/// </summary>
public sealed class DropdownText : Component
{
    [Required] public Dropdown list = null!;
    [Required] public Label label = null!;

    public override void Start() => Follow();

    public override void Tick() => Follow();

    /// <summary>Bound to the dropdown's pick-changed event, so the label is right in the same frame.</summary>
    public void Follow()
    {
        var text = list.value >= 0 && list.value < list.options.Length ? list.options[list.value].text : "";
        if (label.text == text) return;
        label.text = text;
    }
}
