/*
 * Packs the time, two machine numbers and a counter into one long, so that ids from one generator
 * keep growing. GenerateId works under a lock on the last timestamp and the sequence, which
 * together ensure that no pair of them is handed out twice. The counter restarts with each new
 * millisecond, and when it runs out the call waits for the next one. Generators running side by
 * side need different worker and datacenter pairs, as nothing else tells their ids apart.
 */
namespace Doral.Common.GUID;

/// <summary>Time-ordered 64-bit ids: 41 bits of milliseconds, 5 of datacenter, 5 of worker and 12 of sequence.</summary>
public sealed class Id64Generator : IdSequence<long>
{
    /// <summary>2012-10-30 14:18:30.465 UTC, in milliseconds since 1970.</summary>
    public const long EPOCH = 1351606710465;
    public const int WORKER_ID_BITS = 5;
    public const int DATACENTER_ID_BITS = 5;
    public const int GENERATOR_ID_BITS = WORKER_ID_BITS + DATACENTER_ID_BITS;
    public const int MAX_GENERATOR_ID = (1 << GENERATOR_ID_BITS) - 1;
    public const int MAX_WORKER_ID = (1 << WORKER_ID_BITS) - 1;
    public const int MAX_DATACENTER_ID = (1 << DATACENTER_ID_BITS) - 1;
    public const int SEQUENCE_BITS = 12;
    public const int WORKER_ID_SHIFT = SEQUENCE_BITS;
    public const int DATACENTER_ID_SHIFT = WORKER_ID_SHIFT + WORKER_ID_BITS;
    /// <summary>
    /// The shifts stack the fields from the low end: sequence at bit 0, worker at 12, datacenter at
    /// 17, time at 22. Changing a width moves every field above it.
    /// </summary>
    public const int TIMESTAMP_LEFT_SHIFT = DATACENTER_ID_SHIFT + DATACENTER_ID_BITS;
    public const long SEQUENCE_MASK = (1 << SEQUENCE_BITS) - 1;

    private static readonly DateTimeOffset Jan1St1970 = DateTimeOffset.UnixEpoch;

    private readonly Lock _monitor = new();
    /// <summary>
    /// No clock reading from 1970 on equals -1, so the first id starts a new millisecond.
    /// </summary>
    private long _lastTimestamp = -1;
    private long _sequence;

    /// <summary>
    /// The low five bits become the worker and the next five the datacenter: 33 gives 1 and 1. The
    /// masks keep both parts in range, so a bad generator id gets past the inner checks and is
    /// rejected by the one here.
    /// </summary>
    public Id64Generator(int generatorId, int sequence)
        : this(generatorId & MAX_WORKER_ID, (generatorId >> WORKER_ID_BITS) & MAX_DATACENTER_ID, sequence) =>
        RequireRange(generatorId, MAX_GENERATOR_ID, "Generator Id can't be greater than {0} or less than 0");

    public Id64Generator(int workerId, int datacenterId, int sequence)
    {
        RequireRange(workerId, MAX_WORKER_ID, "Worker Id can't be greater than {0} or less than 0");
        RequireRange(datacenterId, MAX_DATACENTER_ID, "Datacenter Id can't be greater than {0} or less than 0");
        (WorkerId, DatacenterId, _sequence) = (workerId, datacenterId, sequence);
    }

    /// <summary>The clock. It must move by itself, as the generator spins until it does.</summary>
    public TimeProvider Time { get; init; } = TimeProvider.System;

    public long WorkerId { get; }

    public long DatacenterId { get; }

    /// <summary>How often a millisecond ran out of ids.</summary>
    public int NextMillisecondWait { get; private set; }

    public override long GenerateId()
    {
        lock (_monitor)
        {
            var now = Milliseconds();
            var setBack = _lastTimestamp - now;
            if (setBack > 0)
            {
                // Thrown before any state changes, so calls succeed again once the clock has
                // caught up.
                throw new InvalidOperationException($"Clock moved backwards. Refusing to generate id for {setBack} milliseconds");
            }


            // The mask turns 4095 + 1 into 0, which within the same millisecond means that all
            // 4096 ids are used.
            _sequence = now == _lastTimestamp ? (_sequence + 1) & SEQUENCE_MASK : 0;
            if (now == _lastTimestamp && _sequence == 0)
            {
                NextMillisecondWait++;
                while ((now = Milliseconds()) <= _lastTimestamp) Thread.Yield();
            }

            _lastTimestamp = now;
            // One millisecond after EPOCH, with datacenter 1, worker 1 and sequence 0, this gives
            // 4194304 + 131072 + 4096 = 4329472.
            return (now - EPOCH) << TIMESTAMP_LEFT_SHIFT | DatacenterId << DATACENTER_ID_SHIFT | WorkerId << WORKER_ID_SHIFT | _sequence;
        }
    }

    private static void RequireRange(int id, int max, string message)
    {
        if (id < 0 || id > max) throw new InvalidOperationException(string.Format(message, max));
    }

    private long Milliseconds() => (Time.GetUtcNow() - Jan1St1970).Ticks / TimeSpan.TicksPerMillisecond;
}
