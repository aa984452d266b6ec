using System.Globalization;
using YamlDotNet.Core;
using YamlDotNet.Core.Events;
using YamlDotNet.Serialization;

namespace Lantern.Engine;

/// <summary>A value that an asset writes as one piece of text, such as a colour or a sprite's name.</summary>
public interface IFromText<out T>
{
    static abstract T Parse(string text);
}

/// <summary>Reads vectors written as [x, y] and every <see cref="IFromText{T}"/>.</summary>
internal sealed class ValueReader : IYamlTypeConverter
{
    public bool Accepts(Type type)
    {
        type = Nullable.GetUnderlyingType(type) ?? type;
        return type == typeof(Vec2)
            || Array.Exists(type.GetInterfaces(), i =>
                i.IsGenericType && i.GetGenericTypeDefinition() == typeof(IFromText<>)
            );
    }

    public object? ReadYaml(IParser parser, Type type, ObjectDeserializer rootDeserializer)
    {
        type = Nullable.GetUnderlyingType(type) ?? type;
        if (type != typeof(Vec2))
            return type.GetMethod("Parse", [typeof(string)])!.Invoke(null, [parser.Consume<Scalar>().Value]);

        parser.Consume<SequenceStart>();
        var vector = new Vec2(Number(parser), Number(parser));
        parser.Consume<SequenceEnd>();
        return vector;
    }

    public void WriteYaml(IEmitter emitter, object? value, Type type, ObjectSerializer serializer) =>
        throw new NotSupportedException("Assets are only read.");

    private static float Number(IParser parser) =>
        float.Parse(parser.Consume<Scalar>().Value, CultureInfo.InvariantCulture);
}
