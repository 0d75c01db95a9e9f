namespace Tikklo.Stage;

/// <summary>Ties a body to this node, which the body can't move.</summary>
public sealed class SpringJoint : Component
{
    public RigidBody? ConnectedBody { get; set; }

    /// <summary>Where the spring is fixed to the body: world units from its centre, turning with it.</summary>
    public Vector2 ConnectedAnchor { get; set; }

    /// <summary>The length at rest, in world units.</summary>
    public float Distance { get; set; }

    /// <summary>While this is set, the length at rest is whatever length the spring has.</summary>
    public bool AutoDistance { get; set; }

    /// <summary>Swings a second; at 0 it doesn't swing, and simply keeps the body at its distance.</summary>
    public float Frequency { get; set; }

    /// <summary>0 swings for ever, and 1 comes to rest without swinging.</summary>
    public float DampingRatio { get; set; } = 1;

    protected override void OnEnable() => Physics.Springs.Add(this);

    protected override void OnDisable() => Physics.Springs.Remove(this);
}
