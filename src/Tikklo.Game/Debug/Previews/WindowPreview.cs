namespace Tikklo.Game;

/// <summary>Fills one window with a sample record, as the hub would, so that it can be looked at without playing up to it.</summary>
public abstract class WindowPreview<TWindow> : Component
    where TWindow : UIWindowBase
{
    /// <summary>The window; when it is left empty, the one on the same node.</summary>
    public TWindow? ctrl;

    /// <summary>Whether the window is initialised before it has a record.</summary>
    protected virtual bool InitsFirst => false;

    public void SetTestData()
    {
        ctrl ??= this.Get<TWindow>();
        if (ctrl is null)
        {
            return;
        }

        object record = SampleRecord();
        if (InitsFirst)
        {
            ctrl.UIInit();
        }

        ctrl.InitExternalData(record);
    }

    protected abstract object SampleRecord();
}
