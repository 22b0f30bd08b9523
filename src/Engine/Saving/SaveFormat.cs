using System.Buffers;
using System.Collections.Immutable;
using System.Text.Json;

namespace Engine;

/// <summary>A save file as JSON: one object whose values are booleans, integers, strings or lists of the last two.</summary>
internal static class SaveFormat
{
    public static bool CanHold(object value) => value is bool or int or string or int[] or string[];

    /// <summary>Null when the bytes are not such a file.</summary>
    public static ImmutableSortedDictionary<string, object>? Read(byte[] bytes)
    {
        try
        {
            using var document = JsonDocument.Parse(bytes);
            return document.RootElement.EnumerateObject()
                .ToImmutableSortedDictionary(entry => entry.Name, entry => ReadValue(entry.Value), StringComparer.Ordinal);
        }
        catch (Exception error) when (error is JsonException or InvalidOperationException or FormatException or ArgumentException)
        {
            return null;
        }
    }

    public static byte[] Write(IReadOnlyDictionary<string, object> values)
    {
        var buffer = new ArrayBufferWriter<byte>();
        using (var json = new Utf8JsonWriter(buffer))
        {
            json.WriteStartObject();
            foreach (var (key, value) in values)
            {
                json.WritePropertyName(key);
                WriteValue(json, value);
            }
            json.WriteEndObject();
        }
        return buffer.WrittenSpan.ToArray();
    }

    private static object ReadValue(JsonElement value) => value.ValueKind switch
    {
        JsonValueKind.True or JsonValueKind.False => value.GetBoolean(),
        JsonValueKind.Number => value.GetInt32(),
        JsonValueKind.Array when value.EnumerateArray().All(entry => entry.ValueKind == JsonValueKind.Number) =>
            value.EnumerateArray().Select(entry => entry.GetInt32()).ToArray(),
        JsonValueKind.Array => value.EnumerateArray().Select(ReadText).ToArray(),
        _ => ReadText(value),
    };

    private static string ReadText(JsonElement value) => value.GetString() ?? throw new FormatException();

    private static void WriteValue(Utf8JsonWriter json, object value)
    {
        switch (value)
        {
            case bool truth: json.WriteBooleanValue(truth); break;
            case int number: json.WriteNumberValue(number); break;
            case string text: json.WriteStringValue(text); break;
            default:
                json.WriteStartArray();
                foreach (var number in value as int[] ?? []) json.WriteNumberValue(number);
                foreach (var text in value as string[] ?? []) json.WriteStringValue(text);
                json.WriteEndArray();
                break;
        }
    }
}
