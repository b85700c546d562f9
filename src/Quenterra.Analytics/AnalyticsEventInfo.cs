/*
 * Holds an event as an ordered dictionary and renders its parameters as JSON text. ToString walks
 * the entries in order, and Write picks the JSON type from each value's runtime type: a level of 4
 * and a mode of "hard" give {"level":4,"mode":"hard"}.
 */
using System.Buffers;
using System.Globalization;
using System.Text;
using System.Text.Encodings.Web;
using System.Text.Json;

namespace Quenterra.Runtime.External.Analytics;

/// <summary>A named event with its parameters, which keep the order in which they were set.</summary>
public class AnalyticsEventInfo(string name) : OrderedDictionary<string, object>
{
    /// <summary>
    /// Relaxed escaping keeps letters such as é readable instead of turning them into escape
    /// sequences.
    /// </summary>
    private static readonly JsonWriterOptions _compact = new()
    {
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
    };

    public string Name { get; } = name;

    /// <summary>The parameters, without the name, as one compact JSON object.</summary>
    public override string ToString()
    {
        var buffer = new ArrayBufferWriter<byte>();
        // Disposing the writer flushes it, so the buffer must not be read before this block ends.
        using (var json = new Utf8JsonWriter(buffer, _compact))
        {
            json.WriteStartObject();
            foreach (var (key, value) in this)
            {
                json.WritePropertyName(key);
                Write(json, value);
            }
            json.WriteEndObject();
        }
        return Encoding.UTF8.GetString(buffer.WrittenSpan);
    }

    private static void Write(Utf8JsonWriter json, object? value)
    {
        switch (value)
        {
            case null:
                json.WriteNullValue();
                break;
            case bool flag:
                json.WriteBooleanValue(flag);
                break;
            // Raw writing covers BigInteger too, and the invariant culture keeps 1.5 from becoming
            // 1,5, which is no JSON number.
            case int or long or BigInteger or decimal or float or double:
                json.WriteRawValue(((IFormattable)value).ToString(null, CultureInfo.InvariantCulture));
                break;
            default:
                json.WriteStringValue(value.ToString());
                break;
        }
    }
}
