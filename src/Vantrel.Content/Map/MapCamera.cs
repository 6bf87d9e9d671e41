/*
 * Sets up the controller that moves the map's camera and has CameraRig build the rig around it.
 * The colliders, the bounds and the rotation centre are made first, because the controller holds
 * references to them; they must also end up on the rig, the masks through For and the other two
 * through With. The camera itself is only adjusted once the rig exists.
 */
using Vantrel.Core;
using Vantrel.LevelSelect;

namespace Vantrel.Content;

/// <summary>The map's camera, which rests at a distance that shows one island and backs off until it shows them all.</summary>
public static class MapCamera
{
    /// <summary>
    /// Kept positive here; Build negates the resting distance where it places the camera, which
    /// sits back along negative Z.
    /// </summary>
    public const float RestingDistance = 35, FarthestDistance = 208;

    private const float FieldOfView = 30, PinDistance = 20, PanelRoom = 3;

    /// <param name="parts">Whatever else belongs on the camera's object.</param>
    public static SceneObject Build(MapChart chart, params IEnumerable<IPart> parts)
    {
        var center = Node("Rotation centre");
        var bounds = new CameraBoundsRectangle { Bounds = chart.Bounds };
        var (panelMask, menuMask) = (Mask("Panel mask", 1.1f, 3), Mask("Menu mask", 0.6f, 0.14f));
        // The initial zoom levels run from far to near: -47, -35 and -20. The second equals the Z
        // of the initial position, so the two must change together.
        var controller = new LevelSelectCameraController
        {
            Parameters = Assets.Load<CameraParameters>("map"),
            InitialCameraPosition = V(0, 0, -RestingDistance),
            InitialWrapperPosition = chart.PositionOf(chart.Roots[0]),
            InitialWrapperAngles = V(44, 0),
            initialZoomLevels = -V(RestingDistance + 12, RestingDistance, PinDistance),
            InitialZoomCurve = new((0, 0), (1, 1, Ease.Out)),
            ZoomMultiplier = 5,
            ScreenMinZoomRelative = FarthestDistance,
            RotationCenter = center.Transform,
            FocusSpeed = 0.6f,
            FocusZoom = -PinDistance,
            FocusOffset = PanelRoom,
            FocusCurve = new((0, 0), (1, 1, Ease.Out)),
            ZoomCutDuration = 0.9f,
            ZoomCutAmount = -8,
            ZoomCutOffset = -PanelRoom,
            ZoomCutCurve = new((0, 0), (1, 1)),
            boundsRectangle = bounds,
            UIColliderMask = panelMask.Transform,
            MenuColliderMask = menuMask.Transform,
            MenuColliderPositionOffset = -0.04f,
        };
        var rig = CameraRig.For(controller, [new FieldOfViewFitter { FieldOfView = FieldOfView }, panelMask, menuMask, .. parts]);
        // The far plane at 700 leaves ample depth beyond FarthestDistance. The background is the
        // same Haze that MapSea gives the water, so sea and sky meet in one colour.
        var camera = rig.FindAllBelow<Camera>()[0];
        (camera.NearClip, camera.FarClip, camera.Background) = (1.5f, 700, MapLand.Haze);
        camera.Object.Get<PostProcessLayer>().Enabled = false;
        return rig.With(center, bounds);
    }

    /// <summary>
    /// Inactive from the start, so the collider catches nothing until something activates it.
    /// </summary>
    private static SceneObject Mask(string name, float width, float height) =>
        Node(name, new BoxCollider { Size = V(width, height, 0.01f) }).Inactive();
}
