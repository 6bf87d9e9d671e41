/*
 * Eases one slot toward its place in the row and picks its picture. InventoryList sets the place,
 * and Update calls Glide while the slot is neither held nor dragged. Stock has to fill itemSprites
 * before OnStart, which varies the paper at random and, given several pictures, subscribes to the
 * camera's orientation.
 */
using Vantrel.Core;

namespace Vantrel.Pieces;

// How a slot lies in the row, and what it shows.
public sealed partial class InventoryItem
{
    private const float SpeedInInventory = 15, SpeedWhileAppearing = 7, MaxRandomAngle = 3;

    private Sprite[] itemSprites = [];
    private Vector3 currentPosition;
    private bool isAppearing = true;
    private float? randomAngle;

    public required Image ItemImage { get; init; }

    /// <summary>The paper behind the picture, one of <see cref="PageSprites"/>.</summary>
    public required Image PageImage { get; init; }

    public required IReadOnlyList<Sprite> PageSprites { get; init; }

    /// <summary>The part that is tilted and scaled.</summary>
    public required Transform VisualTransform { get; init; }

    public required Color InvalidColor { get; init; }
    public required Curve InvalidColorCurve { get; init; }
    public float InvalidAnimationDuration { get; init; } = 1;

    /// <summary>Its place in the row, to which it glides.</summary>
    public Vector3 Position { get; private set; }

    public void SetPosition(Vector3 pos, bool immediate)
    {
        // Has to precede the next line, which reads the transform back: a glide thus resumes from
        // wherever the pointer left the slot.
        if (immediate) Transform.LocalPosition = pos;
        (currentPosition, Position) = (Transform.LocalPosition, pos);
    }

    /// <summary>
    /// The random part is drawn once and kept, so a new layout does not make the slot jitter.
    /// </summary>
    public void SetAngle(float angle) =>
        VisualTransform.LocalEulerAngles = new(0, 0, angle + (randomAngle ??= Rng.Shared.Range(-MaxRandomAngle, MaxRandomAngle)));

    public void SetScale(float scale) => VisualTransform.LocalScale = new(scale);

    public void SetVisible(bool toggle) => Animator.SetBool("Visible", toggle);

    public void SetAppearing() => isAppearing = true;

    public void SetAppeared() => isAppearing = false;

    /// <summary>Shows the item as the camera would see it on the board.</summary>
    public void UpdateItemSprite(float cameraOrientation)
    {
        // The added term is half a step for a symmetrical bomb, so the nearest picture wins. With
        // 12 pictures, 20 degrees gives 27.5 / 360, doubled 0.153, index 1; 355 clamps to 1, which
        // wraps to index 0.
        float turn = Maths.Clamp01((cameraOrientation + 90f / itemSprites.Length) / 360);
        float share = Maths.Repeat(OriginalItemData is BombData { IsSymmetrical: true } ? turn * 2 : turn, 1);
        ItemImage.Sprite = itemSprites[(int)(share * itemSprites.Length)];
    }

    public void TriggerInvalidAnimation() => Run(GameplayTimer.Start(
        InvalidAnimationDuration, () => Tint(0), progress => Tint(InvalidColorCurve.Evaluate(progress)), ignoreTimeScale: true));

    protected override void OnStart()
    {
        PageImage.Sprite = Rng.Shared.Pick(PageSprites);
        PageImage.Transform.LocalScale = new(RandomSign(), RandomSign(), 1);
        // Comes to 0 or 180 degrees.
        PageImage.Transform.LocalEulerAngles = new(0, 0, 90 + 90 * RandomSign());
        // With fewer than two pictures the one from Stock stays, and an empty array is never
        // indexed.
        if (itemSprites.Length < 2 || CameraController.Instance is not { } camera) return;
        camera.OnCameraOrientationChange.AddListener(this, UpdateItemSprite);
        UpdateItemSprite(camera.CurrentOrientation);
    }

    private static float RandomSign() => Maths.Sign(Rng.Shared.Range(-1f, 1f));

    private void Glide() => Transform.LocalPosition = currentPosition =
        Vectors.Lerp(currentPosition, Position, Time.Delta * (isAppearing ? SpeedWhileAppearing : SpeedInInventory));

    private void Tint(float strength) => ItemImage.Color = PageImage.Color = Color.Lerp(Color.White, InvalidColor, strength);
}
