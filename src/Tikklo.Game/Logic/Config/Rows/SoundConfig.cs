namespace Tikklo.Game;

/// <summary>A row of the sound table; a sound without a row is never played.</summary>
public sealed class SoundConfig
{
    public SoundConfigEnum AudioName;
}
