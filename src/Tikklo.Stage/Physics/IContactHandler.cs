namespace Tikklo.Stage;

/// <summary>Hears the collider on its node begin and cease to touch another.</summary>
public interface IContactHandler
{
    void OnContactBegan(Collider other);

    void OnContactEnded(Collider other);
}
