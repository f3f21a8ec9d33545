using System.Text.Json;
using System.Text.Json.Serialization;

namespace Corvel.Game;

/// <summary>The answer of the geo-IP lookup, read by field name. Only <see cref="countryCode"/> is used.</summary>
public sealed class Country
{
    internal static readonly JsonSerializerOptions Json = new() { IncludeFields = true, Converters = { new AnyValueAsText() } };

    public string businessName = "", businessWebsite = "", city = "", continent = "", country = "", countryCode = "", ipName = "";
    public string ipType = "", isp = "", lat = "", lon = "", org = "", query = "", region = "", status = "";

    /// <summary>Services differ on whether they quote numbers such as the latitude.</summary>
    private sealed class AnyValueAsText : JsonConverter<string>
    {
        public override bool HandleNull => true;

        public override string Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options) =>
            JsonElement.ParseValue(ref reader).ToString();

        public override void Write(Utf8JsonWriter writer, string value, JsonSerializerOptions options) => writer.WriteStringValue(value);
    }
}
