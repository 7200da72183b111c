using System.Reflection;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace Kolvarine.Engine.Storage;

/// <summary>
/// Records as JSON: public fields and properties, nulls included, enumerations as numbers. Get-only members are written and
/// never read. Names are matched in any case; a value of the wrong type throws <see cref="JsonException"/>.
/// </summary>
/// <remarks>
/// Stored members are written in declared order, then computed ones in theirs. Compiled code does not record how the two
/// were interleaved; where that matters, say it with <see cref="JsonPropertyOrderAttribute"/>.
/// </remarks>
public static class Json
{
    static readonly JsonSerializerOptions options = new()
    {
        IncludeFields = true,
        PropertyNameCaseInsensitive = true,
        NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
        TypeInfoResolver = new DefaultJsonTypeInfoResolver { Modifiers = { OrderAsDeclared } },
        Converters =
        {
            new TextConverter<Sprite>(Resources.LoadSprite, sprite => sprite.Name),
            new TextConverter<Color>(Color.Parse, color => color.ToString()),
        },
    };

    public static string Write<T>(T value) => JsonSerializer.Serialize(value, options);

    public static T? Read<T>(string text) => JsonSerializer.Deserialize<T>(text, options);

    static void OrderAsDeclared(JsonTypeInfo type)
    {
        if (type.Kind != JsonTypeInfoKind.Object)
            return;

        JsonPropertyInfo[] ordered = [.. type.Properties.OrderBy(property => Place((MemberInfo)property.AttributeProvider!))];
        type.Properties.Clear();
        Array.ForEach(ordered, type.Properties.Add);
    }

    static (bool Computed, int Token) Place(MemberInfo member)
    {
        FieldInfo? storage = member as FieldInfo
            ?? member.DeclaringType!.GetField($"<{member.Name}>k__BackingField", BindingFlags.Instance | BindingFlags.NonPublic);
        return (storage is null, (storage ?? member).MetadataToken);
    }

    sealed class TextConverter<T>(Func<string, T> parse, Func<T, string> format) : JsonConverter<T>
    {
        public override T Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options)
        {
            try
            {
                return parse(reader.GetString()!);
            }
            catch (FormatException error)
            {
                throw new JsonException(error.Message, error);
            }
        }

        public override void Write(Utf8JsonWriter writer, T value, JsonSerializerOptions options) => writer.WriteStringValue(format(value));
    }
}
