/*
 * Shows a card's ice through five clips, of which one plays at a time. UpdateFreezeState is the
 * way in: it records the wanted state in IsFreezedInView, then picks a resting pose, or a clip
 * that freezes, shatters or fades. All clips start from the pose that Still sets, so one that was
 * cut short leaves nothing behind in the ice or its cracks. When the card is enabled again with no
 * clip playing, the recorded state decides which pose it takes.
 */
namespace Tikklo.Game;

/// <summary>The ice on a card that can't be used yet: it creeps over the face, and cracks and shatters when the card is freed.</summary>
public sealed class CardFreezeEffectItem : Component
{
    // The parts that the clips move.
    private const string FreezeImage = "Ice";
    /// <summary>
    /// The path from the root to the cracks, which lie inside the ice and so move and fade with it.
    /// Build has to nest and name the nodes to match.
    /// </summary>
    private const string Cracks = $"{FreezeImage}/{nameof(Cracks)}";
    private const string Frost = "Frost";
    private const string IceFragmentsLayer = "Fragments";

    // When the ice has covered the card, and when it bursts.
    private const float Frozen = 0.34f;
    /// <summary>
    /// The shaking stops, the ice begins to swell and fade, and the fragments start, all at this
    /// moment.
    /// </summary>
    private const float Shattered = 0.16f;

    /// <summary>
    /// Both resting poses also switch off the frost and the fragments, which an interrupted Appear
    /// or Explode may have left active.
    /// </summary>
    private static readonly Clip Shown = Still("Show", alpha: 1).Active(Frost, (0, false)).Active(IceFragmentsLayer, (0, false));
    private static readonly Clip Hidden = Still("Hide", alpha: 0).Active(Frost, (0, false)).Active(IceFragmentsLayer, (0, false));
    private static readonly Clip Disappear = Still("Disappear", alpha: 1, seconds: 0.1f).Alpha(FreezeImage, (0, 1), (0.1f, 0));

    /// <summary>
    /// Fills the ice downwards until 0.34 s, then lets it swell to 1.04 and settle by 0.5 s. Still
    /// already sets fill and alpha to 1 at time 0, so the tracks added here have to override it.
    /// </summary>
    private static readonly Clip Appear = Still("Appear", alpha: 1, seconds: 1)
        .Animate(FreezeImage, null, SetFill, (0, 0), (Frozen, 1, Ease.OutSine))
        .Alpha(FreezeImage, (0, 0.3f), (Frozen, 1))
        .Scale(FreezeImage, (Frozen - 0.08f, 1), (Frozen + 0.02f, 1.04f), (Frozen + 0.16f, 1))
        .Active(Frost, (0, true), (1, false));

    /// <summary>
    /// Cracks show by 0.08 s during the shaking; from 0.16 to 0.24 s the ice swells to 1.12 and
    /// fades out while the shards fly.
    /// </summary>
    private static readonly Clip Explode = Still("Explode", alpha: 1, seconds: 1.1f)
        .Rotation(FreezeImage, (0, 0), (0.04f, 1.5f), (0.09f, -1.5f), (0.13f, 1), (Shattered, 0))
        .Alpha(Cracks, (0, 0), (0.08f, 1))
        .Scale(FreezeImage, (Shattered, 1), (Shattered + 0.08f, 1.12f, Ease.OutQuad))
        .Alpha(FreezeImage, (Shattered, 1), (Shattered + 0.08f, 0, Ease.OutQuad))
        .Active(IceFragmentsLayer, (0, false), (Shattered, true), (1.1f, false));

    private ClipPlayer animator = null!;

    /// <summary>
    /// Changes as soon as a state is asked for, not when its clip has ended.
    /// </summary>
    public bool IsFreezedInView { get; private set; }

    public static CardFreezeEffectItem Build()
    {
        // Starts transparent, in keeping with IsFreezedInView, which is false until the first
        // update.
        var ice = Kit.Picture("ice_card")
            .Named(FreezeImage).Carrying(new Group { Alpha = 0 }).With(image => image.FillDirection = FillDirection.Down);
        var root = new Node("Freeze").Holding(
            ice.Holding(Kit.Picture("ice_cracks_2").Named(nameof(Cracks))),
            BoardEffects.Frost().Named(Frost).Inactive(),
            BoardEffects.IceFragments().Named(IceFragmentsLayer).Inactive());
        return root.Attach(new CardFreezeEffectItem { animator = root.Attach(new ClipPlayer(Shown, Hidden, Appear, Disappear, Explode)) });
    }

    public void UpdateFreezeState(bool isFreezed, ShowFreezeRefreshType refreshType)
    {
        // Asking again for the same state must not restart the clip or repeat its sound.
        if (isFreezed == IsFreezedInView)
        {
            return;
        }

        IsFreezedInView = isFreezed;
        // Init goes straight to the pose, without sound. Otherwise freezing always plays Appear,
        // while thawing shatters only for Normal; around a shuffle the ice fades silently in 0.1
        // s.
        if (refreshType == ShowFreezeRefreshType.Init)
        {
            Rest();
        }
        else if (isFreezed)
        {
            PlayAppearAni();
        }
        else if (refreshType == ShowFreezeRefreshType.Normal)
        {
            PlayExplodeAni();
        }
        else
        {
            PlayDisappearAni();
        }
    }

    /// <summary>
    /// Changes the picture only; IsFreezedInView stays as it was, and Rest goes by that.
    /// </summary>
    public void Show() => animator.Play(Shown.Name);

    public void Hide() => animator.Play(Hidden.Name);

    public void PlayDisappearAni() => animator.Play(Disappear.Name);

    public void PlayAppearAni()
    {
        animator.Play(Appear.Name);
        SoundConfigManager.Instance.PlayAudio(SoundConfigEnum.au_ice_freeze);
    }

    public void PlayExplodeAni()
    {
        animator.Play(Explode.Name);
        SoundConfigManager.Instance.PlayAudio(SoundConfigEnum.au_ice_freeze_explode);
    }

    // Turning the card over cuts a clip short; one that was asked for in the meantime is still waiting to play.
    protected override void OnEnable()
    {
        if (!animator.IsPlaying)
        {
            Rest();
        }
    }

    /// <summary>Whole, uncracked ice that nothing moves; the clips add their motion to this pose.</summary>
    private static Clip Still(string name, float alpha, float seconds = 0) => new Clip(name, seconds)
        .Alpha(FreezeImage, (0, alpha))
        .Scale(FreezeImage, (0, 1))
        .Rotation(FreezeImage, (0, 0))
        .Animate(FreezeImage, null, SetFill, (0, 1))
        .Alpha(Cracks, (0, 0));

    private static void SetFill(Node ice, float fill) => ice.Get<Image>()!.Fill = fill;

    private void Rest() => animator.Play((IsFreezedInView ? Shown : Hidden).Name);
}
