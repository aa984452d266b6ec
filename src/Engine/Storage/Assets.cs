using YamlDotNet.Core;
using YamlDotNet.Serialization;

namespace Lantern.Engine;

/// <summary>
/// Reads the YAML files of the assets folder. A key is a public field or property name with its first letter in
/// lower case (names that start with an underscore stay as they are); an unknown or repeated key is an error.
/// </summary>
public static class Assets
{
    private static readonly ThreadLocal<IDeserializer> Reader = new(() =>
        new DeserializerBuilder()
            .WithNamingConvention(new KeyNames())
            .WithTypeConverter(new ValueReader())
            .WithDuplicateKeyChecking()
            .Build()
    );

    /// <summary>The nearest "assets" folder above the program.</summary>
    public static string Root { get; set; } = FindRoot();

    public static bool Exists(string file) => File.Exists(Path.Combine(Root, file));

    /// <summary>Every YAML file in or below a folder, in a fixed order.</summary>
    public static IEnumerable<string> Files(string folder) =>
        Directory.Exists(Path.Combine(Root, folder))
            ? Directory
                .EnumerateFiles(Path.Combine(Root, folder), "*.yaml", SearchOption.AllDirectories)
                .Select(path => Path.GetRelativePath(Root, path).Replace('\\', '/'))
                .Order(StringComparer.Ordinal)
            : [];

    public static T Load<T>(string file)
    {
        if (!Exists(file))
            throw new AssetException(file, 0, "there is no such file");
        return Parse<T>(File.ReadAllText(Path.Combine(Root, file)), file);
    }

    public static T Parse<T>(string yaml, string file) => Read<T>(new Parser(new StringReader(yaml)), file);

    internal static T Read<T>(IParser yaml, string file)
    {
        try
        {
            return Reader.Value!.Deserialize<T>(yaml) ?? throw new AssetException(file, 1, "it is empty");
        }
        catch (YamlException error)
        {
            while (error.InnerException is YamlException inner)
                error = inner;
            throw new AssetException(file, (int)error.Start.Line, error.GetBaseException().Message);
        }
    }

    private static string FindRoot()
    {
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder != null; folder = folder.Parent)
            if (Path.Combine(folder.FullName, "assets") is var path && Directory.Exists(path))
                return path;
        return Path.Combine(AppContext.BaseDirectory, "assets");
    }

    private sealed class KeyNames : INamingConvention
    {
        public string Apply(string name) => char.ToLowerInvariant(name[0]) + name[1..];

        public string Reverse(string key) => char.ToUpperInvariant(key[0]) + key[1..];
    }
}

/// <summary>A fault in an asset, with the place where it was found.</summary>
public sealed class AssetException(string file, int line, string problem)
    : Exception(line > 0 ? $"assets/{file}:{line}: {problem}" : $"assets/{file}: {problem}");
