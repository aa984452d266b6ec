using System.Buffers;
using System.Collections;
using System.Collections.Concurrent;
using System.Reflection;
using System.Text;
using System.Text.Encodings.Web;
using System.Text.Json;

namespace Lantern.Engine;

/// <summary>A record that keeps its stored fields in step with what it holds at run time.</summary>
public interface IStored
{
    void BeforeStore();

    void AfterLoad();
}

/// <summary>Plain records as compact JSON: public fields by name, in declaration order.</summary>
public static class Json
{
    private static readonly ConcurrentDictionary<Type, FieldInfo[]> FieldsByType = [];
    private static readonly JsonWriterOptions Compact = new() { Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    // An autosave comes every few seconds: each thread keeps its buffer and writer, so only the text is new.
    [ThreadStatic]
    private static (ArrayBufferWriter<byte> Buffer, Utf8JsonWriter Writer)? scratch;

    public static string Write(object record)
    {
        var (buffer, writer) = scratch ??= (
            new ArrayBufferWriter<byte>(4096),
            new Utf8JsonWriter(Stream.Null, Compact)
        );
        buffer.ResetWrittenCount();
        writer.Reset(buffer);
        Write(writer, record);
        writer.Flush();
        return Encoding.UTF8.GetString(buffer.WrittenSpan);
    }

    /// <summary>
    /// A missing member keeps the value of a new record. So does one that is null or of the wrong kind, and its name
    /// is added to <paramref name="damaged"/>. Text that is no JSON object throws <see cref="JsonException"/>.
    /// </summary>
    public static T Read<T>(string text, List<string> damaged)
        where T : new()
    {
        using var document = JsonDocument.Parse(Encoding.UTF8.GetBytes(text));
        try
        {
            return (T)Read(document.RootElement, typeof(T), damaged);
        }
        catch (InvalidOperationException error)
        {
            throw new JsonException(error.Message);
        }
    }

    private static FieldInfo[] Fields(Type type) =>
        FieldsByType.GetOrAdd(type, static type => type.GetFields(BindingFlags.Instance | BindingFlags.Public));

    private static void Write(Utf8JsonWriter writer, object? value)
    {
        switch (value)
        {
            case null:
                writer.WriteNullValue();
                break;
            case bool flag:
                writer.WriteBooleanValue(flag);
                break;
            case int number:
                writer.WriteNumberValue(number);
                break;
            // JSON has no word for a broken number, and one must not cost the whole record.
            case float number:
                writer.WriteNumberValue(float.IsFinite(number) ? number : 0);
                break;
            case string text:
                writer.WriteStringValue(text);
                break;
            case Vec2 vector:
                Write(writer, new StoredVector { x = vector.X, y = vector.Y });
                break;
            // Most of a record's lists are of ids, which would each be boxed on the way through IList.
            case List<int> numbers:
                writer.WriteStartArray();
                foreach (var number in numbers)
                    writer.WriteNumberValue(number);
                writer.WriteEndArray();
                break;
            case IList items:
                writer.WriteStartArray();
                foreach (var item in items)
                    Write(writer, item);
                writer.WriteEndArray();
                break;
            default:
                (value as IStored)?.BeforeStore();
                writer.WriteStartObject();
                foreach (var field in Fields(value.GetType()))
                {
                    writer.WritePropertyName(field.Name);
                    Write(writer, field.GetValue(value));
                }
                writer.WriteEndObject();
                break;
        }
    }

    private static object Read(JsonElement element, Type type, List<string> damaged)
    {
        if (type == typeof(bool))
            return element.GetBoolean();
        if (type == typeof(int))
            return element.GetInt32();
        if (type == typeof(float))
            return element.GetSingle() is var number && float.IsFinite(number) ? number : throw new FormatException();
        if (type == typeof(string))
            return element.GetString() ?? throw new FormatException();
        if (type == typeof(Vec2))
        {
            var vector = (StoredVector)Read(element, typeof(StoredVector), damaged);
            return new Vec2(vector.x, vector.y);
        }
        if (type.IsAssignableTo(typeof(IList)))
        {
            var itemType = type.GetElementType() ?? type.GenericTypeArguments[0];
            var items = Array.CreateInstance(itemType, element.GetArrayLength());
            for (var i = 0; i < items.Length; i++)
                items.SetValue(Read(element[i], itemType, damaged), i);
            return type.IsArray ? items : Activator.CreateInstance(type, items)!;
        }

        var record = Activator.CreateInstance(type)!;
        foreach (var field in Fields(type))
        {
            if (!element.TryGetProperty(field.Name, out var member))
                continue;
            try
            {
                field.SetValue(record, Read(member, field.FieldType, damaged));
            }
            catch (Exception error) when (error is InvalidOperationException or FormatException or ArgumentException)
            {
                damaged.Add(field.Name);
            }
        }
        (record as IStored)?.AfterLoad();
        return record;
    }

    private sealed class StoredVector
    {
        public float x,
            y;
    }
}
