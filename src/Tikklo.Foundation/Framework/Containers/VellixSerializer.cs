/*
 * Frames data as bytes 0 to 2 for the header, byte 3 for the version and the body from byte 4, and
 * picks a callback by version. Subclasses supply the header, and callbacks must be registered
 * before the versions they serve are used. Reading and writing start at the stream's current
 * position, and the stream is left open.
 */
namespace Tikklo.Foundation;

/// <summary>The frame of a binary format: three header bytes, a version byte, then a body that the version's callback handles.</summary>
public abstract class VellixSerializer<T>
{
    private const int HeaderLength = 3;

    /// <summary>
    /// Keyed by int so that the result of Stream.ReadByte, which is -1 at the end of the stream,
    /// can be looked up directly.
    /// </summary>
    private readonly Dictionary<int, SerializeCallback> m_SerializeCallbacks = [];
    private readonly Dictionary<int, DeserializeCallback> m_DeserializeCallbacks = [];
    private readonly Dictionary<int, TryGetValueCallback> m_TryGetValueCallbacks = [];
    private byte m_LatestSerializeCallbackVersion;

    public delegate bool SerializeCallback(Stream stream, T data);

    public delegate T DeserializeCallback(Stream stream);

    public delegate bool TryGetValueCallback(Stream stream, string key, out object? value);

    public void RegisterSerializeCallback(byte version, SerializeCallback callback)
    {
        // Registering a version again replaces its callback; a null one throws before anything is
        // stored.
        m_SerializeCallbacks[version] = callback ?? throw new VellixException("Serialize callback is invalid.");
        // The order of registration does not matter: version 3 followed by version 1 leaves 3 as
        // the latest.
        m_LatestSerializeCallbackVersion = Math.Max(m_LatestSerializeCallbackVersion, version);
    }

    public void RegisterDeserializeCallback(byte version, DeserializeCallback callback) =>
        m_DeserializeCallbacks[version] = callback ?? throw new VellixException("Deserialize callback is invalid.");

    public void RegisterTryGetValueCallback(byte version, TryGetValueCallback callback) =>
        m_TryGetValueCallbacks[version] = callback ?? throw new VellixException("Try get value callback is invalid.");

    /// <summary>Writes the latest version.</summary>
    public bool Serialize(Stream stream, T data)
    {
        // The latest version is 0 until something is registered, so the count tells "none" apart
        // from a registered version 0.
        VellixException.ThrowIf(m_SerializeCallbacks.Count == 0, "No serialize callback registered.");
        return Serialize(stream, data, m_LatestSerializeCallbackVersion);
    }

    public bool Serialize(Stream stream, T data, byte version)
    {
        // GetHeader must give exactly three bytes: fewer make this call throw, and more would
        // never match the three that are read back.
        stream.Write(GetHeader(), 0, HeaderLength);
        stream.WriteByte(version);
        return m_SerializeCallbacks.TryGetValue(version, out var callback)
            ? callback(stream, data)
            : throw new VellixException($"Serialize callback '{version}' is not exist.");
    }

    public T Deserialize(Stream stream)
    {
        byte[] header = ReadHeader(stream);
        if (!header.SequenceEqual(GetHeader()))
        {
            throw new VellixException($"Header is invalid, need '{AsLetters(GetHeader())}', current '{AsLetters(header)}'.");
        }

        int version = stream.ReadByte();
        // A stream that ends after the header gives version -1, which no byte key can equal, so it
        // ends in the exception.
        return m_DeserializeCallbacks.TryGetValue(version, out var callback)
            ? callback(stream)
            : throw new VellixException($"Deserialize callback '{version}' is not exist.");
    }

    public bool TryGetValue(Stream stream, string key, out object? value)
    {
        value = null;
        // The order of the operands is the order of reading: header, version, body. A wrong header
        // or unknown version gives false here, where Deserialize throws.
        return ReadHeader(stream).SequenceEqual(GetHeader())
            && m_TryGetValueCallbacks.TryGetValue(stream.ReadByte(), out var callback)
            && callback(stream, key, out value);
    }

    /// <summary>The three bytes that mark the format.</summary>
    protected abstract byte[] GetHeader();

    private static byte[] ReadHeader(Stream stream)
    {
        byte[] header = new byte[HeaderLength];
        // A short stream does not throw; the bytes it lacks stay zero and go into the comparison.
        stream.ReadAtLeast(header, HeaderLength, throwOnEndOfStream: false);
        return header;
    }

    /// <summary>
    /// Latin-1 maps each byte to one character, so a wrong header can be shown whatever its bytes.
    /// </summary>
    private static string AsLetters(byte[] bytes) => System.Text.Encoding.Latin1.GetString(bytes);
}
