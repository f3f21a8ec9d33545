/*
 * Builds GUIDs whose bytes sort by creation time, from a clock reading, an identifier for the
 * generator and a counter for ids made in the same microsecond. The constructors all lead to the
 * one that takes an epoch in microseconds, and GenerateId updates the last timestamp and the
 * counter under a lock.
 */
using System.Buffers.Binary;

namespace Doral.Common.GUID;

/// <summary>Time-ordered GUIDs: 8 bytes of microseconds, 6 of identifier and 2 of sequence.</summary>
public sealed class IdGuidGenerator : IdSequence<Guid>
{
    public const int IDENTIFIER_MAX_BYTES = 6;
    public const int SEQUENCE_BITS = 16;
    public const int SEQUENCE_BIT_MASK = (1 << SEQUENCE_BITS) - 1;

    private readonly Lock _monitor = new();
    private readonly ulong _epoch;
    private readonly byte[] _identifier;
    private ulong _lastTimestamp;
    private int _sequence;

    /// <summary>
    /// Splits the low 48 bits into bytes, lowest first; the two highest bytes of the long are
    /// dropped.
    /// </summary>
    public IdGuidGenerator(long identifier = 0, DateTime epoch = default)
        : this([.. Enumerable.Range(0, IDENTIFIER_MAX_BYTES).Select(i => (byte)(identifier >> (8 * i)))], epoch)
    {
    }

    public IdGuidGenerator(byte[] identifier, DateTime epoch = default) : this(identifier, Microseconds(epoch))
    {
    }

    /// <param name="epoch">Microseconds since the year 1; 0 stands for 1970.</param>
    public IdGuidGenerator(byte[] identifier, ulong epoch)
    {
        if (identifier.Length > IDENTIFIER_MAX_BYTES) throw new ApplicationException("Identifier too long");
        // Copied, so that later changes to the caller's array do not alter the ids.
        _identifier = [.. identifier];
        _epoch = epoch == 0 ? Microseconds(DateTime.UnixEpoch) : epoch;
    }

    public TimeProvider Time { get; init; } = TimeProvider.System;

    public override Guid GenerateId()
    {
        lock (_monitor)
        {
            var now = Microseconds(Time.GetUtcNow().UtcDateTime) - _epoch;
            if (now < _lastTimestamp) throw new ApplicationException("Clock is running backwards");
            _sequence = now == _lastTimestamp ? _sequence + 1 : 0;
            _lastTimestamp = now;

            Span<byte> bytes = stackalloc byte[16];
            BinaryPrimitives.WriteUInt64BigEndian(bytes, now);
            // Writes the identifier backwards, ending at byte 13: 0x0102 puts 02 in byte 13 and 01
            // in byte 12. A shorter identifier leaves zeros in front.
            for (var i = 0; i < _identifier.Length; i++) bytes[13 - i] = _identifier[i];
            BinaryPrimitives.WriteUInt16BigEndian(bytes[14..], (ushort)(_sequence & SEQUENCE_BIT_MASK));
            // Big-endian reading keeps the time in the leading digits of the text, so that the
            // text sorts by time too.
            return new Guid(bytes, bigEndian: true);
        }
    }

    private static ulong Microseconds(DateTime time) => (ulong)(time.Ticks / TimeSpan.TicksPerMicrosecond);
}
