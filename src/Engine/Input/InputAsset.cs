/*
 * Parses the YAML once into maps of actions, which then keep the order in which the parsed
 * dictionaries are walked. Enabling and disabling go through every map, while Allows judges a
 * single binding against Devices and BindingMask as they stand at the call, so changing either
 * needs no rebuild.
 */
namespace Lantern.Engine;

/// <summary>A game's input maps, built from their YAML text.</summary>
public sealed class InputAsset : IDisposable
{
    private readonly List<InputMap> maps = [];

    public InputAsset(string yaml)
    {
        var source = Assets.Parse<Source>(yaml, "input map");
        (Name, ControlSchemes) = (source.Name, source.ControlSchemes);
        foreach (var (map, actions) in source.Maps)
            maps.Add(
                new(map, [.. actions.Select(a => new InputAction(a.Key, a.Value.Bindings, a.Value.InitialCheck))])
            );
        // Runs after the loop above because Actions walks the finished maps; each action needs
        // this link to reach the asset's filters.
        foreach (var action in Actions)
            action.Asset = this;
    }

    public string Name { get; }

    /// <summary>Named sets of devices, to assign to <see cref="Devices"/>.</summary>
    public IReadOnlyDictionary<string, DeviceKinds> ControlSchemes { get; }

    /// <summary>Bindings on other devices are ignored.</summary>
    public DeviceKinds Devices { get; set; } = DeviceKinds.All;

    /// <summary>When set, bindings that fail it are ignored.</summary>
    public Predicate<Binding>? BindingMask { get; set; }

    public IEnumerable<InputAction> Actions => maps.SelectMany(map => map.Actions);

    public InputMap this[string map] =>
        maps.Find(each => each.Name == map) ?? throw new KeyNotFoundException($"{Name} has no input map {map}.");

    public void Enable() => maps.ForEach(map => map.Enable());

    public void Disable() => maps.ForEach(map => map.Disable());

    public void Dispose()
    {
        // Must come before the clear: Disable walks the list, so emptying it first would leave the
        // actions enabled.
        Disable();
        maps.Clear();
    }

    /// <summary>
    /// One shared device flag is enough. The mask runs only once the device passes, and with no
    /// mask the null result is not false, so the binding is allowed.
    /// </summary>
    internal bool Allows(Binding binding) => (Devices & binding.Device) != 0 && BindingMask?.Invoke(binding) != false;

    private sealed class Source
    {
        public string Name { get; set; } = "";
        public Dictionary<string, DeviceKinds> ControlSchemes { get; set; } = [];
        public Dictionary<string, Dictionary<string, ActionSource>> Maps { get; set; } = [];
    }

    private sealed class ActionSource
    {
        public bool InitialCheck { get; set; }
        public Binding[] Bindings { get; set; } = [];
    }
}
