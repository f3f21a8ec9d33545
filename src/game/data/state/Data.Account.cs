namespace Corvel.Game;

// The account that this device last signed in to.
public static partial class Data
{
    /// <summary>The account name as the player typed it.</summary>
    public static string AccountName { get => Store.GetString("account_name"); set => Store.SetString("account_name", value); }

    /// <summary>
    /// What the backend gave this device at its last sign-in to <see cref="AccountName"/>. Shown at the next sign-in to that
    /// name, it counts the device's wrong passwords apart from strangers'. It is a credential: never log it, nor back it up.
    /// </summary>
    public static string AccountDeviceToken
    { get => Store.GetString("account_device_token"); set => Store.SetString("account_device_token", value); }

    /// <summary>The device token for a sign-in to <paramref name="name"/>, or null if this device has none for it.</summary>
    public static string? DeviceTokenFor(string name) =>
        AccountDeviceToken != "" && string.Equals(AccountName.Trim(), name.Trim(), StringComparison.OrdinalIgnoreCase) ? AccountDeviceToken : null;
}
