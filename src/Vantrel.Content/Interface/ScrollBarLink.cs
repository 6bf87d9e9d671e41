namespace Vantrel.Content;

/// <summary>Keeps a scroll bar and its view in step, and shows the bar only while there is something to scroll to.</summary>
internal sealed class ScrollBarLink : Component
{
    public required ScrollView View { get; init; }
    public required Slider Bar { get; init; }

    /// <summary>What the view gives up on its right to the bar.</summary>
    public required float Room { get; init; }

    private RectTransform Window => field ??= View.Object.Get<RectTransform>();

    protected override void OnCreate()
    {
        View.OnScrolled.AddListener(this, position => Bar.SetValueSilently(1 - position));
        Bar.OnValueChanged.AddListener(this, value => View.VerticalPosition = 1 - value);
    }

    protected override void LateUpdate()
    {
        Bar.Object.ActiveSelf = View.Overflow > 0;
        Window.Margin = new(0, 0, View.Overflow > 0 ? Room : 0, 0);
    }
}
