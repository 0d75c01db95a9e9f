namespace Tikklo.Game;

/// <summary>Lets a stretched node inside a <see cref="SafeAdapt"/> reach the edges of the screen again.</summary>
public sealed class SafeReverseAdapt : Component
{
    public void SetAdapt(bool needBottomSafe)
    {
        Node.OffsetMax = Node.OffsetMax with { Y = SafeAdapt.GetSafeAreaSize().Y };
        if (needBottomSafe)
        {
            Node.OffsetMin = Node.OffsetMin with { Y = -SafeAdapt.GetSafeAreaHeightFromBottom() };
        }
    }

    protected override void OnStart() => SetAdapt(SafeAdapt.IsIPhonePlayer());
}
