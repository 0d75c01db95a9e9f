namespace Tikklo.Game;

/// <summary>What the windows about reminders share: a picture, a sentence and one button.</summary>
public abstract class NotificationDialog : DialogWindow
{
    private const float PictureHeight = 340;

    public abstract void OnClickSure();

    /// <param name="texts">What the keys of its title, sentence and button begin with.</param>
    protected static T Build<T>(string texts, float contentAreaSizeH, params IOnNode[] picture)
        where T : NotificationDialog, new() => Kit.Dialog<T>(texts + "_Title", height: 0, (ui, body) =>
        {
            ui.topCtrl.FitsContent = true;
            ui.topCtrl.SetTipParentLayout(new PopLayerInfo { OwnContentArea = true, ContentAreaHeight = contentAreaSizeH });
            body.Add(Kit.Showcase(Kit.DialogContentWidth, PictureHeight).Docked(Anchor.Top).At(0, -Kit.UnderRibbon).Holding(picture));
            body.Add(Kit.Text(texts + "_Content", TextStyles.Body).Stretched(new Insets(40, 92 + PictureHeight, 40, 168)));
            body.Add(Kit.MainButton(texts + "_Button", 440).Anchored(Anchor.Bottom).At(0, 98)).Init(ui.OnClickSure);
        });

    /// <summary>A picture of the game's line in the system's settings, whose switch a hand keeps turning on.</summary>
    protected static Node SettingsPicture()
    {
        var sketch = new Sketch(seconds: 3.6f);
        var line = sketch.Put(Kit.Block(Slab.Cream, 520, 132, 28), 0, 30).Holding(
            Kit.Picture("app_icon", 88).At(-196, Kit.FaceLift),
            Kit.Text("NotificationTutorial_Switch", TextStyles.Row.Aligned(Anchor.Left)).Sized(250, 56).At(-10, Kit.FaceLift));
        var track = sketch.Put(Kit.Patch(Palette.DarkSand, 108, 60), 184, line.Node.Y + Kit.FaceLift);
        sketch.Fade(track.Add(Kit.Patch(Palette.Green, 108, 60).Faded(0)), 1.1f, 1);
        sketch.Move(track.Add(Kit.Patch(Palette.White, 48, 48).At(-24, 0)), 1.1f, new Vector2(24, 0), 0.2f);
        sketch.Tap(track, 1.1f);
        return sketch.Finish().With(player => player.AutoPlay = Sketch.ClipName).Node;
    }
}
