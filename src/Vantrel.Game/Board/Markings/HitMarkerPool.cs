namespace Vantrel.Board;

/// <summary>The markers on the cells that a dragged bomb would hit, which all bombs share.</summary>
internal static class HitMarkerPool
{
    private static readonly List<GridMarking> allHitMarkings = [];
    private static readonly Dictionary<Template, GridMarking.MarkingType> types = [];

    static HitMarkerPool() => ProcessState.OnReset(() =>
    {
        allHitMarkings.Clear();
        types.Clear();
    });

    public static void HideAll()
    {
        foreach (var marker in allHitMarkings) marker.show = false;
    }

    /// <summary>A marker that is still fading on the spot is taken up again, so that it does not flicker.</summary>
    public static void Show(Template template, Vector3 position)
    {
        allHitMarkings.RemoveAll(marker => !marker.IsAlive);
        var type = TypeOf(template);
        var alike = allHitMarkings.FindAll(marker => marker.markingType == type);
        var chosen = alike.Find(marker => !marker.isAvailable && marker.IsAtPosition(position))
            ?? alike.Find(marker => marker.isAvailable)
            ?? Make(template);
        chosen.Transform.Position = position;
        chosen.show = true;
    }

    private static GridMarking.MarkingType TypeOf(Template template) =>
        types.TryGetValue(template, out var type) ? type : types[template] = template.Build().Get<GridMarking>().markingType;

    private static GridMarking Make(Template template)
    {
        var marker = template.Instantiate(GridMarkingsContainer.Current.Object).Get<GridMarking>();
        marker.InitVisuals();
        allHitMarkings.Add(marker);
        return marker;
    }
}
