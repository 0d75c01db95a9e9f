/*
 * Connects one ball to the shared DragCenter and throws it on release. TouchDown with a radius
 * only arms a watch; OnLateUpdate then waits until the centre is further away than that radius and
 * acts once, as DragType says. TryLink switches gravity off and registers the body, and TouchUp or
 * OnExplode ends the watch, restores gravity and lets go. Contacts are counted all along, because
 * they decide the frequency of the connection.
 */
namespace Tikklo.Game;

/// <summary>What a finger that leaves a ball does to it.</summary>
public enum CardDragType
{
    None = 0,

    /// <summary>Nothing, but the player is told to tap instead.</summary>
    Warning = 1,
    Move = 2,
}

/// <summary>Hangs a ball on the <see cref="DragCenter"/> once the finger has moved far enough, and throws it when that lets go.</summary>
public sealed class SubWordDrag : Component, IContactHandler
{
    public float speed = 5;
    public RigidBody rigidbody2D = null!;

    private bool RefreshTouchState;
    /// <summary>
    /// The number of contacts going on now: up by one when a contact begins and down by one when it
    /// ends.
    /// </summary>
    private int currentEnter;
    private Action? mDragBegin;
    private float radius = 1;

    public CardDragType DragType { get; set; }

    private static DragCenter Center => DragCenter.Instance;

    /// <param name="tempRadio">How far, in world units, the finger must get from the ball's centre.</param>
    public void TouchDown(float tempRadio, Action? dragBegin)
    {
        Center.MoveToTouchPoint();
        (mDragBegin, radius, RefreshTouchState) = (dragBegin, tempRadio, true);
    }

    /// <summary>
    /// Links at once, without a distance to cover. The old callback is dropped first, since TryLink
    /// would otherwise call it for this press too.
    /// </summary>
    public void TouchDown()
    {
        Center.MoveToTouchPoint();
        mDragBegin = null;
        TryLink();
    }

    public void TryLink()
    {
        mDragBegin?.Invoke();
        rigidbody2D.CollisionDetection = CollisionDetection.Continuous;
        // Gravity is off while the ball hangs on the centre; StopWatching sets it back to 1.
        rigidbody2D.GravityScale = 0;
        Center.RegisterConnectPoint(rigidbody2D, currentEnter);
    }

    public void TouchUp(Pointer? pointer)
    {
        StopWatching();
        // Only the ball that is being held is let go and thrown. If no ball is held, the centre is
        // reset; if another one is, it is left alone.
        if (Center.TargetIsSelf(rigidbody2D))
        {
            Center.DisregisterConnectPoint();
            if (pointer is not null)
            {
                AddForce(pointer.WorldPosition);
            }
        }
        else if (!Center.OwnTarget())
        {
            Center.ResetState();
        }
    }

    public void OnExplode()
    {
        StopWatching();
        Center.DisregisterConnectPoint();
    }

    public void AddForce() => AddForce(Input.TouchCount > 0 ? Input.Pointer.WorldPosition : Vector2.Zero);

    /// <summary>
    /// The impulse grows with the distance to the finger: 2 units away at a speed of 5 gives 10.
    /// </summary>
    public void AddForce(Vector2 touchPos) => rigidbody2D.AddImpulse((touchPos - Node.WorldPosition) * speed);

    /// <summary>
    /// 0 while the ball touches nothing, 1 from the first contact on, however many there are.
    /// </summary>
    public void SetFrequency() => Center.SetFrequency(rigidbody2D, currentEnter == 0 ? 0 : 1);

    public void OnContactBegan(Collider other) => CountContact(1);

    public void OnContactEnded(Collider other) => CountContact(-1);

    protected override void OnLateUpdate()
    {
        if (!RefreshTouchState || Vector2.Distance(Node.WorldPosition, Center.Node.WorldPosition) <= radius)
        {
            return;
        }

        // Cleared before acting, so that one press links or warns at most once. With
        // CardDragType.None nothing further happens.
        RefreshTouchState = false;
        if (DragType == CardDragType.Warning)
        {
            Center.TryToConnectOthersBall();
        }
        else if (DragType == CardDragType.Move)
        {
            TryLink();
        }
    }

    private void CountContact(int change)
    {
        currentEnter += change;
        SetFrequency();
    }

    private void StopWatching() => (rigidbody2D.GravityScale, RefreshTouchState) = (1, false);
}
