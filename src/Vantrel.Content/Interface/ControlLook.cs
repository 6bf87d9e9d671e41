using Vantrel.Core;

namespace Vantrel.Content;

/// <summary>
/// Makes the control beside it feel alive: its face springs from pose to pose, and it sounds. It sleeps while the face
/// is at rest, and the control's own rectangle never moves, so the pointer cannot slip off it.
/// </summary>
public sealed class ControlLook : Component
{
    private const float Stiffness = 620, Damping = 19, TintRate = 18, LongestStep = 1 / 50f, AtRest = 0.002f;
    private static readonly Color Faded = Color.Hex(0xB2A1BD);

    // Stretch across and up, how far it is sunk, and its lean in degrees.
    private Vector4 pose = new(1, 1, 0, 0), speed;
    private Vector3 home;
    private Color color;
    private ControlState lastState;

    public required SceneObject Face { get; init; }

    /// <summary>A part of the face that a press pushes down onto its shadow.</summary>
    public SceneObject? Cap { get; init; }

    /// <summary>Lightens under the pointer and turns pale when disabled.</summary>
    public Graphic? Paint { get; init; }

    /// <summary>Fades when disabled.</summary>
    public CanvasGroup? Lettering { get; init; }

    /// <summary>How much of its size the face gains under the pointer; the squash of a press follows from it.</summary>
    public float Swell { get; init; } = 0.06f;

    public float Lean { get; init; }
    public float Depth { get; init; } = 8;

    /// <summary>None where the game plays its own.</summary>
    public string? ClickSound { get; init; }

    /// <summary>Stays half sunk and a shade darker, as a switch that is on.</summary>
    public bool IsLatched
    {
        get;
        set
        {
            if (field == value) return;
            (field, Enabled) = (value, true);
        }
    }

    private Control Control => field ??= Object.Get<Control>();

    private Vector4 WantedPose => Control.State switch
    {
        ControlState.Hovered => new(1 + Swell, 1 + Swell, IsLatched ? 0.4f : -0.3f, Lean),
        ControlState.Pressed => new(1 + Swell * 1.2f, 1 - Swell * 1.2f, 1, 0),
        ControlState.Disabled => new(1, 1, 0.6f, 0),
        _ => new(1, 1, IsLatched ? 0.6f : 0, 0),
    };

    private Color WantedColor => Control.State switch
    {
        ControlState.Hovered => Color.Lerp(LatchedColor, Palette.Paper, 0.2f),
        ControlState.Pressed => Color.Lerp(color, Palette.Plum, 0.14f),
        ControlState.Disabled => Faded,
        _ => LatchedColor,
    };

    private Color LatchedColor => IsLatched ? Color.Lerp(color, Palette.Plum, 0.3f) : color;

    protected override void OnCreate()
    {
        (home, color, pose) = (Cap?.Transform.LocalPosition ?? default, Paint?.Color ?? Color.White, WantedPose);
        Show(tintShare: 1);
        Control.OnStateChanged.AddListener(this, React);
        if (ClickSound is not { } sound) return;
        (Control as Button)?.OnClick.AddListener(this, () => Play(sound));
        (Control as Dropdown)?.OnOpened.AddListener(this, () => Play(sound));
        (Control as Slider)?.OnValueChanged.AddListener(this, _ =>
        {
            if (Control.State == ControlState.Pressed) Play(sound);
        });
    }

    protected override void Update()
    {
        float step = MathF.Min(Time.Delta, LongestStep);
        speed += ((WantedPose - pose) * Stiffness - speed * Damping) * step;
        pose += speed * step;
        if (Vector4.Distance(pose, WantedPose) + speed.Length() * LongestStep < AtRest)
            (pose, speed, Enabled) = (WantedPose, default, false);
        Show(Enabled ? step * TintRate : 1);
    }

    private void React(ControlState state)
    {
        if (state == ControlState.Hovered && lastState == ControlState.Normal && !Application.IsMobile) Play("button-hover");
        if (state == ControlState.Pressed && Control is TextField && ClickSound is { } sound) Play(sound);
        (lastState, Enabled) = (state, true);
    }

    private void Show(float tintShare)
    {
        (Face.Transform.LocalScale, Face.Transform.LocalEulerAngles) = (new(pose.X, pose.Y, 1), new(0, 0, pose.W));
        Cap?.Transform.LocalPosition = home - Vector3.Up * MathF.Min(pose.Z, 1) * Depth;
        Paint?.Color = Color.Lerp(Paint.Color, WantedColor, tintShare);
        Lettering?.Alpha = Maths.Lerp(Lettering.Alpha, Control.Interactable ? 1 : 0.62f, tintShare);
    }

    private static void Play(string sound) =>
        SfxManager.Instance?.PlaySfx(Sounds.Named(sound), allowDoublons: sound != "slider");
}
