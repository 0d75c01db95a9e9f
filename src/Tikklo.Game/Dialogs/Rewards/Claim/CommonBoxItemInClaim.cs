/*
 * Holds four reward slots and a gift box, and plays one of four clips that differ in how many
 * slots fly out. Build creates the nodes and makes a clip for each entry of Layouts; the clips
 * find their targets by node name, so the names given in Build and those used in Opening must
 * agree. A caller first fills the slots through the icon setters and then calls the Play method
 * for its number of items. Slots start out inactive, so nothing of them is seen until a clip or
 * ShowAllSlots switches them on.
 */
namespace Tikklo.Game;

/// <summary>The gift box that bursts open and throws up to four items into the air.</summary>
public sealed class CommonBoxItemInClaim : Component
{
    private const string ANI_NAME_ONE = "fx_jiangli_001";
    private const string ANI_NAME_TWO = "fx_jiangli_002";
    private const string ANI_NAME_THREE = "fx_jiangli_003";
    private const string ANI_NAME_FOUR = "fx_jiangli_004";
    private const float BurstTime = 0.42f;
    private const float RiseSeconds = 0.5f;
    private const float Stagger = 0.09f;
    private const float BoxY = -180;
    private const float ThemeBoxY = -330;
    private const float ThemeTilt = -10;
    private const float ThemeCountDrop = 80;

    /// <summary>For one to four items: the clip, how large each is shown, and where they come to rest.</summary>
    private static readonly (string Clip, float Scale, Vector2[] Places)[] Layouts =
    [
        (ANI_NAME_ONE, 1.3f, [new(0, 170)]),
        (ANI_NAME_TWO, 1.2f, [new(-160, 180), new(160, 180)]),
        (ANI_NAME_THREE, 1.05f, [new(-224, 150), new(0, 220), new(224, 150)]),
        (ANI_NAME_FOUR, 0.95f, [new(-252, 80), new(-92, 220), new(92, 220), new(252, 80)]),
    ];

    /// <summary>
    /// Must stay below Layouts, because static fields are initialised in the order they are
    /// written. The places of the four-item layout also set how many slots there are and where they
    /// stand without a clip.
    /// </summary>
    private static readonly Vector2[] SlotPlaces = Layouts[^1].Places;

    private ClipPlayer animator = null!;
    private Node gift = null!;
    private Image themeBg = null!;
    private Label themeTitle = null!;

    public ClaimTinyItem[] rewardItems { get; private set; } = [];

    /// <summary>How many of the slots the last clip brought out.</summary>
    public int itemCount { get; private set; }

    public static CommonBoxItemInClaim Build() => new Node("Box").Attach<CommonBoxItemInClaim>().With(box =>
    {
        box.Add(Kit.Halo(760, Palette.Amber.WithAlpha(0.3f)).Named("Light").At(0, 120).Holding(Kit.TurningRays(720)));
        box.Add(new Node("Burst").At(0, 60).Inactive().Holding(ParticleEmitter.Of(Particles.Confetti)));
        box.gift = box.Add(GiftBox.Build("gift_box", 270).Named("Gift").At(0, BoxY));
        box.rewardItems = [.. SlotPlaces.Select((place, i) => box.Add(ClaimTinyItem.Build().Named($"Slot{i}").At(place)))];

        var first = box.rewardItems[0];
        box.themeBg = first.Node.Add(Kit.Block(Slab.Cream, 224, 290, 30).At(0, -Kit.FaceLift).Rotated(ThemeTilt).Inactive());
        // Add puts the frame last, so it is moved to the picture's index, between the glow and the
        // picture, to lie behind the picture.
        box.themeBg.Node.SiblingIndex = first.icon.Node.SiblingIndex;
        box.themeTitle = first.Node.Add(Kit.Label(TextStyles.Title.OfSize(40)).Sized(330, 52).At(0, -188).Inactive());
        // The entry at index i is the layout for i + 1 items, the rule that PlayAnim and Opening
        // undo with count - 1.
        box.animator = box.Node.Attach(new ClipPlayer([.. Layouts.Select((layout, i) => Opening(layout.Clip, layout.Scale, i + 1))]));
    });

    /// <summary>Turns the first slot into a framed, tilted landscape with its name.</summary>
    public void SetFirstBoxItemThemeIcon(Sprite? sprite, string theme)
    {
        var slot = rewardItems[0];
        // Without a sprite the slot keeps the picture it has, but still gets the frame and the
        // name.
        slot.icon.Sprite = sprite ?? slot.icon.Sprite;
        slot.icon.Rotated(ThemeTilt).SetNativeSize();
        slot.textCount.Sized(330, 40).Style = TextStyles.Caption.OfSize(26).In(Palette.Sky);
        // The drop is relative: the reward area has set -150 just before, so the text comes to
        // -230, below the theme's name at -188.
        slot.textCount.Node.Y -= ThemeCountDrop;
        gift.Y = ThemeBoxY;
        SetThemeBgEnable(true);
        themeTitle.Node.SetActive(true);
        themeTitle.Text = theme;
    }

    public void SetFirstBoxItemIcon(Sprite? sprite, bool setNativeSize) => SetBoxItemIcon(rewardItems[0], sprite, setNativeSize);

    public void SetSecondBoxItemIcon(Sprite? sprite, bool setNativeSize) => SetBoxItemIcon(rewardItems[1], sprite, setNativeSize);

    public void SetThirdBoxItemIcon(Sprite? sprite, bool setNativeSize) => SetBoxItemIcon(rewardItems[2], sprite, setNativeSize);

    public void SetFourthBoxItemIcon(Sprite? sprite, bool setNativeSize) => SetBoxItemIcon(rewardItems[3], sprite, setNativeSize);

    public void SetThemeBgEnable(bool enable) => themeBg.Node.SetActive(enable);

    public void PlayFirstAnim() => PlayAnim(1);

    public void PlaySecondAnim() => PlayAnim(2);

    public void PlayThirdAnim() => PlayAnim(3);

    public void PlayFourthAnim() => PlayAnim(4);

    /// <summary>With more items than slots no clip plays, and the slots just stand where the template has them.</summary>
    public void ShowAllSlots() => Array.ForEach(rewardItems, slot => slot.Node.SetActive(true));

    private void SetBoxItemIcon(ClaimTinyItem slot, Sprite? sprite, bool setNativeSize)
    {
        // A missing sprite leaves the slot as it is and also skips hiding the theme's name below.
        if (sprite is null)
        {
            return;
        }

        slot.icon.Sprite = sprite;
        if (setNativeSize)
        {
            slot.icon.SetNativeSize();
        }

        themeTitle.Node.SetActive(false);
    }

    /// <summary>
    /// The count must be from 1 to 4, as it indexes Layouts; larger lists have to go through
    /// ShowAllSlots.
    /// </summary>
    private void PlayAnim(int count)
    {
        animator.Play(Layouts[count - 1].Clip);
        // ShowAllSlots doesn't touch this number, so it stays 0 on a box that has played no clip.
        itemCount = count;
    }

    /// <summary>The box bursts, and the first <paramref name="count"/> slots rise out of it one after another.</summary>
    private static Clip Opening(string name, float scale, int count)
    {
        // The second after the burst must hold the whole flight: the fourth slot starts at 0.42 +
        // 3 × 0.09 = 0.69 and lands at 1.19, before the clip ends at 1.42. More stagger or a
        // longer rise needs a longer clip.
        var clip = GiftBox.OpeningAjar(new Clip(name, BurstTime + 1), "Gift", BurstTime)
            .Scale("Light", (BurstTime, 0), (BurstTime + RiseSeconds, 1, Ease.OutCubic))
            .Active("Burst", (0, false), (BurstTime, true));
        foreach (var (i, place) in Layouts[count - 1].Places.Index())
        {
            float start = BurstTime + (i * Stagger);
            // Each slot starts at scale 0 in the middle of the box's resting place and grows on
            // its way, so it seems to come out of the box.
            clip.X($"Slot{i}", (start, 0), (start + RiseSeconds, place.X, Ease.OutCubic))
                .Y($"Slot{i}", (start, BoxY), (start + RiseSeconds, place.Y, Ease.OutBack))
                .Scale($"Slot{i}", (start, 0), (start + RiseSeconds, scale, Ease.OutBack));
        }

        // Covers the unused slots too: the clip for two items switches Slot2 and Slot3 off, so
        // none is left over from an earlier, fuller clip.
        for (int i = 0; i < SlotPlaces.Length; i++)
        {
            clip.Active($"Slot{i}", (0, i < count));
        }

        return clip;
    }
}
