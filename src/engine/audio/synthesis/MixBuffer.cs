using System.Runtime.InteropServices;

namespace Corvel.Engine;

/// <summary>Silence to mix into. Music takes tens of megabytes, which the collector would keep long after they were needed.</summary>
internal sealed unsafe class MixBuffer(int length) : IDisposable
{
    private readonly void* memory = NativeMemory.AllocZeroed((nuint)length, sizeof(float));

    public Span<float> Samples => new(memory, length);

    public void Dispose() => NativeMemory.Free(memory);
}
