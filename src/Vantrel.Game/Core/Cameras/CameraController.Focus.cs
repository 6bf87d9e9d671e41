namespace Vantrel.Core;

// The focus node leans toward a point of interest, such as a bomb being held, without turning the view.
public partial class CameraController
{
    private Vector3 initialFocusWrapperPosition;

    public Vector3 focusZoomTarget { get; set; }

    /// <summary>From 0, at rest, to 1, leaning all the way.</summary>
    public float focusZoomFactor { get; set; }

    /// <summary>While set, it shapes the lean in place of the parameters' curve.</summary>
    public Curve? customFocusCurve { get; set; }

    public void SetFocusZoomTarget(Vector3 target) => focusZoomTarget = target;

    public void SetFocusZoomFactor(float factor) => focusZoomFactor = factor;

    public void SetFocusZoomCurve(Curve? curve) => customFocusCurve = curve;

    protected virtual void UpdateFocusZoom()
    {
        var toward = Transform.InverseTransformDirection((focusZoomTarget - Transform.Position).Normalized);
        float lean = (customFocusCurve ?? Parameters.FocusCurve).Evaluate(focusZoomFactor);
        FocusWrapperTransform.LocalPosition = initialFocusWrapperPosition + toward * Parameters.FocusZoomAmount * lean;
    }
}
