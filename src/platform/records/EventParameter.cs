/*
 * Pairs a key with a boxed value that the constructors limit to three types, and comes apart again
 * by deconstruction.
 */
namespace Corvel.Platform;

/// <summary>A named text, 64-bit integer or double of an event.</summary>
public readonly struct EventParameter
{
    private readonly string key;
    private readonly object value;

    public EventParameter(string key, string value) => (this.key, this.value) = (key, value);

    /// <summary>
    /// An int argument binds here and not to the double overload.
    /// </summary>
    public EventParameter(string key, long value) => (this.key, this.value) = (key, value);

    public EventParameter(string key, double value) => (this.key, this.value) = (key, value);

    public void Deconstruct(out string key, out object value) => (key, value) = (this.key, this.value);
}
