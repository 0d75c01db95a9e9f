namespace Tikklo.Game;

/// <summary>The stored form of the player's switches.</summary>
public sealed class PlayerSettingSaveData
{
    public int Version;
    public bool SoundState = true;
    public bool MusicState = true;
    public bool VibrationState = true;
    public bool GravityState = true;
}
