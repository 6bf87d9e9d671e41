namespace Vantrel.Core;

/// <summary>
/// The tuning of a camera rig. A gesture is measured in screen heights. A damp is the share of its speed that a move keeps
/// from frame to frame. A dampen curve runs from the soft limit (0) to the hard one (1), and pushes back once a frame.
/// </summary>
[AssetFolder("cameras")]
public sealed class CameraParameters : Asset
{
    public Vector3 DefaultEulerAngles { get; init; } = new(45, 0, 0);

    /// <summary>The pivot's place at set-up, from the board's centre.</summary>
    public Vector3 DefaultPosition { get; init; } = new(0, 0, -1);

    /// <summary>The camera's local Z at set-up is this or farther, however small the board.</summary>
    public float MinDefaultZoom { get; init; } = -18;

    public float RotationMultiplier { get; init; } = 40;
    public float RotationDamp { get; init; } = 0.1f;

    /// <summary>The lowest and highest tilt at which the camera comes to rest.</summary>
    public Vector2 HorizontalRotationRange { get; init; } = new(15, 80);

    public Vector2 HorizontalRotationRangeMax { get; init; } = new(5, 90);
    public required Curve HorizontalRotationDampenCurve { get; init; }
    public float HorizontalRotationDampenStrength { get; init; }

    /// <summary>The pan of a whole gesture for each unit of viewing distance.</summary>
    public float PanMultiplier { get; init; } = 0.1f;

    public float PanDamp { get; init; } = 0.1f;

    /// <summary>How far beyond the board's edge the pivot may rest.</summary>
    public float PanRange { get; init; } = 2;

    public float PanRangeMax { get; init; } = 3;
    public required Curve PanDampenCurve { get; init; }
    public float PanDampenStrength { get; init; } = 1;

    public float ZoomMultiplier { get; init; } = 1;
    public float ZoomDamp { get; init; } = 0.1f;

    /// <summary>The closest viewing distance.</summary>
    public float MaxZoom { get; init; } = 2;

    /// <summary>How far beyond its set-up distance the camera may back off.</summary>
    public float MinZoomRelative { get; init; } = 2;

    /// <summary>The width of the soft zone at either end of the zoom.</summary>
    public float ZoomDampenRange { get; init; } = 1;

    public required Curve ZoomDampenCurve { get; init; }
    public float ZoomDampenStrength { get; init; } = 1;

    /// <summary>The waveform of a shake's pitch; like that of its yaw, it should loop.</summary>
    public required Curve XAxisShake { get; init; }

    public required Curve YAxisShake { get; init; }

    /// <summary>The shake that was started last.</summary>
    public ScreenShake? ScreenShakeObject { get; set; }

    /// <summary>How far the camera leans toward its focus when <see cref="FocusCurve"/> gives 1.</summary>
    public float FocusZoomAmount { get; init; } = 5;

    public required Curve FocusCurve { get; init; }

    /// <summary>The catalogue book, which rides in front of the camera; none in scenes without it.</summary>
    public Template? DetonariumPrefab { get; init; }

    public Vector3 DetonariumInitialPosition { get; init; }
    public Vector3 DetonariumInitialAngles { get; init; }
    public Vector3 DetonariumInitialScale { get; init; }

    protected override void Validate(AssetFaults faults)
    {
        var (soft, hard) = (HorizontalRotationRange, HorizontalRotationRangeMax);
        if (hard.X > soft.X || soft.X > soft.Y || soft.Y > hard.Y)
            faults.Add(nameof(HorizontalRotationRange), $"it must rise, within {nameof(HorizontalRotationRangeMax)}");
        if (PanRange > PanRangeMax) faults.Add(nameof(PanRange), $"it must not exceed {nameof(PanRangeMax)}");
        CheckDamp(nameof(RotationDamp), RotationDamp);
        CheckDamp(nameof(PanDamp), PanDamp);
        CheckDamp(nameof(ZoomDamp), ZoomDamp);

        void CheckDamp(string field, float damp)
        {
            if (damp is < 0 or >= 1) faults.Add(field, "the camera only comes to rest from 0 to below 1");
        }
    }
}
