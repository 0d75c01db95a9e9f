namespace Tikklo.Playtest;

/// <summary>Marks a static method that brings a fresh <see cref="Session"/> to what the gallery should take a picture of.</summary>
/// <param name="name">The picture's name: the view id or the class that it shows, and then which state of it.</param>
[AttributeUsage(AttributeTargets.Method)]
internal sealed class ExhibitAttribute(string name) : Attribute
{
    public string Name { get; } = name;

    /// <summary>The level that is next for the player; 0 is a new player.</summary>
    public int Level { get; init; } = 58;

    public ExhibitStart Start { get; init; }

    /// <summary>The seconds that things get to come to rest before the picture is taken.</summary>
    public float Settle { get; init; } = 1;
}

/// <summary>Where the game stands when an exhibit's method is called.</summary>
internal enum ExhibitStart
{
    /// <summary>At home with its pop-ups dismissed, or in level 1 for a new player.</summary>
    FirstScreen,

    /// <summary>Loaded, with a landscape but no window.</summary>
    Bare,
    Splash,
}
