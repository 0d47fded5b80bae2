/*
 * Passes all reading and writing through one shared set of serializer options, whose two
 * converters take over float and double wherever they occur in a value.
 */
using System.Globalization;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Brumvale.Quorvex;

/// <summary>The services' JSON: compact, nulls written out, floating-point numbers always with a decimal point.</summary>
public static class JsonMapper
{
    /// <summary>
    /// System.Text.Json skips public fields unless IncludeFields is set, and its default encoder
    /// would escape non-ASCII letters and characters such as &lt; and &amp;.
    /// </summary>
    private static readonly JsonSerializerOptions Options = new()
    {
        IncludeFields = true,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
        Converters = { new PointedNumber<float>(), new PointedNumber<double>() },
    };

    public static string Write<T>(T value) => JsonSerializer.Serialize(value, Options);

    public static T? Read<T>(string json) => JsonSerializer.Deserialize<T>(json, Options);

    private sealed class PointedNumber<T> : JsonConverter<T> where T : IFloatingPoint<T>
    {
        public override T Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options) =>
            T.CreateSaturating(reader.GetDouble());

        public override void Write(Utf8JsonWriter writer, T value, JsonSerializerOptions options)
        {
            // JSON has no word for infinity or not-a-number.
            var text = (T.IsFinite(value) ? value : T.Zero).ToString("R", CultureInfo.InvariantCulture);
            // The point must go before an exponent: 5 becomes 5.0 and 1E+20 becomes 1.0E+20, while
            // 1.5E-07 already has one and stays. Infinity and not-a-number were replaced by zero
            // and come out as 0.0.
            var exponent = text.IndexOf('E');
            writer.WriteRawValue(text.Contains('.') ? text : text.Insert(exponent < 0 ? text.Length : exponent, ".0"));
        }
    }
}
