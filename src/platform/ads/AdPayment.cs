namespace Corvel.Platform;

/// <summary>What a network paid for one impression. <paramref name="Precision"/> is the network's own code for how exact that is.</summary>
public sealed record AdPayment(long ValueMicros, string Currency, int Precision, string Network, string Placement);
