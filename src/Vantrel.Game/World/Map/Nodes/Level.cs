/*
 * Holds the state of a level's pin and draws the pin from it. InitLevelNode works State out from
 * the lock and the saved result, SetState replaces it, and both end in UpdateState, which does the
 * painting. Select tells the map and then raises a static signal that stops the bounce of the
 * listening pins, until UnselectLevel raises its counterpart. UpdateLod and the camera's
 * orientation event keep the medallion's visibility and angle up to date.
 */
using Vantrel.Core;
using Vantrel.LevelPlay;

namespace Vantrel.LevelSelect;

/// <summary>A level's pin: a lantern that is dark while locked, and burns in the colour of the medal won there.</summary>
public sealed partial class Level : LevelNode
{
    private const float BouncePeriod = 3, BounceDelayPerUnit = 0.01f;

    private static readonly ShaderKey BlazeKey = "_Blaze";

    private Vector3 medallionAngles;
    private float bounceOffset;

    /// <summary>
    /// Static signals outlive the pins that listen to them, so a reset swaps in new ones and
    /// thereby drops the old listeners.
    /// </summary>
    static Level() => ProcessState.OnReset(() => (OnLevelSelected, OnLevelUnselected) = (new(), new()));

    public static Signal OnLevelSelected { get; private set; } = new();
    public static Signal OnLevelUnselected { get; private set; } = new();

    /// <summary>Without one the pin stays dark, and leads nowhere.</summary>
    public LevelData? LevelData { get; init; }

    public LevelPack LevelPack { get; init; }

    /// <summary>One for each level of detail.</summary>
    public required IReadOnlyList<MeshRenderer> PinRenderers { get; init; }

    /// <summary>Carries the emblem of the level's type round the lantern.</summary>
    public required Transform Medallion { get; init; }

    public required SpriteRenderer MedallionRenderer { get; init; }

    /// <summary>What surrounds the lantern, by <see cref="LevelState"/>.</summary>
    public required IReadOnlyList<Renderer> StateRenderers { get; init; }

    public TutorialBubble? TutorialBubble { get; init; }
    public LevelState State { get; private set; }
    public bool isVisible { get; set; }

    public override bool isCompleted => SavedResult > 0;

    protected override bool CanBeSelected => !isLocked && LevelData is not null;

    private int SavedResult => LevelData is null ? 0 : Map.GetLevelResult(LevelData.LevelGuid);

    public override void InitLevelNode(bool isLocked)
    {
        base.InitLevelNode(isLocked);
        if (LevelData is not null)
        {
            // Reads the field and not the parameter, because the base call combines the roads:
            // once one has opened the pin, a later locked road cannot shut it. A saved result of 0
            // gives Unlocked, and 1 gives the state after it.
            State = this.isLocked ? LevelState.Locked : LevelState.Unlocked + SavedResult;
            if (LevelPack == LevelPack.None) Map.AddLevelResult(LevelData.LevelGuid);
        }
        UpdateState();
        UpdateLevelType();
    }

    public override void Unlock()
    {
        // Reruns the whole initialisation, which derives State from the save again. A pin that is
        // already open is skipped, so it keeps a state set since then.
        if (isLocked) InitLevelNode(false);
    }

    public override void UnselectLevel()
    {
        Animator.SetBool("LevelSelected", false);
        OnLevelUnselected.Invoke();
    }

    public void SetState(LevelState state)
    {
        State = state;
        UpdateState();
    }

    public void UpdateState()
    {
        // A pin without level data is drawn as locked even when a road has opened it; State itself
        // is not changed.
        var shown = CanBeSelected ? State : LevelState.Locked;
        var tint = MedallionRenderer.Color = Map.GetLevelStateColor(shown);
        foreach (var lantern in PinRenderers)
            (lantern[Border.TintKey], lantern[BlazeKey]) = (tint, shown >= LevelState.Bronze ? 1 : 0);
        // The state's number is the index, so the list must follow the order of the enum.
        for (int i = 0; i < StateRenderers.Count; i++) StateRenderers[i].Enabled = i == (int)shown;
        Animator.SetInteger("State", (int)shown);
        TutorialBubble?.ItemSprite.Color = isLocked ? tint : Color.White;
    }

    public void UpdateLevelType()
    {
        MedallionRenderer.Enabled = LevelData is not null && LodLevel < DistantLod;
        if (LevelData is not null) MedallionRenderer.Sprite = Map.GetLevelTypeSprite(LevelData.LevelType);
    }

    public void SetMedallionAngle(float angle)
    {
        if (LodLevel < DistantLod) Medallion.LocalEulerAngles = medallionAngles with { Y = angle };
    }

    public override void UpdateLod()
    {
        base.UpdateLod();
        for (int i = 0; i < PinRenderers.Count; i++) PinRenderers[i].Object.ActiveSelf = i == LodLevel;
        // The base call has just enabled this border for every level above 0, and the mask narrows
        // that to levels below Zone.FarthestLevel. The base call must therefore come first.
        BorderRendererLod.Enabled &= LodLevel < Zone.FarthestLevel;
        TutorialBubble?.ToggleBubbleVisibility(LodLevel < Zone.FarthestLevel);
        UpdateLevelType();
        // The camera may have turned while the medallion was too far to follow it.
        SetMedallionAngle(CameraController.Current.CurrentOrientation);
    }

    /// <summary>
    /// Taken before SetMedallionAngle first writes to the transform, as that method rebuilds the
    /// angles from this copy and replaces only Y.
    /// </summary>
    protected override void OnCreate() => medallionAngles = Medallion.LocalEulerAngles;

    protected override void OnStart()
    {
        // If InitLevelNode has not run yet, this paints the pin as locked, since isLocked starts
        // out true.
        UpdateState();
        UpdateLevelType();
        CameraController.Current.OnCameraOrientationChange.AddListener(this, SetMedallionAngle);
        SetMedallionAngle(CameraController.Current.CurrentOrientation);
        // Makes the bounce pass over the map as a wave: a pin at X 60 and Z 40 gets an offset of
        // 1, a third of the period ahead of one at the origin.
        bounceOffset = (Transform.Position.X + Transform.Position.Z) * BounceDelayPerUnit;
        Animator.SetBool("Bounce", true);
        OnLevelSelected.AddListener(this, () => Animator.SetBool("Bounce", false));
        OnLevelUnselected.AddListener(this, () => Animator.SetBool("Bounce", true));
    }

    protected override void Update()
    {
        // Turns the clock into a phase from 0 to 1: a sum of 7.5 repeats to 1.5, which gives 0.5.
        // Since nothing is accumulated, a pin that was out of view is back in step as soon as it
        // is seen.
        if (isVisible) Animator.SetFloat("BounceOffset", Maths.Repeat(Time.Now + bounceOffset, BouncePeriod) / BouncePeriod);
    }

    protected override void Select()
    {
        Map.SelectLevel(this, LevelData, State);
        Animator.SetBool("LevelSelected", true);
        OnLevelSelected.Invoke();
    }
}
