namespace Tikklo.Game;

/// <summary>The kinds of sound that each have a volume of their own, by the numbers that the device knows them under.</summary>
public enum AudioStream
{
    STREAM_VOICE_CALL = 0,
    STREAM_SYSTEM = 1,
    STREAM_RING = 2,
    STREAM_MUSIC = 3,
    STREAM_ALARM = 4,
    STREAM_NOTIFICATION = 5,
    STREAM_DTMF = 8,
}
