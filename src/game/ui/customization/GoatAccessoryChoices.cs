namespace Morvane.Game;

/// <summary>Which accessories the player has chosen, which lasts for one run, and which he owns, which is saved.</summary>
public static class GoatAccessoryChoices
{
    private static readonly string[] Prefixes =
        [PreferenceKeys.GlassesPrefix, PreferenceKeys.CapPrefix, PreferenceKeys.ShoesPrefix, PreferenceKeys.ShirtPrefix];

    private static int selectedGlasses, selectedCaps, selectedShoes, selectedShirt;

    static GoatAccessoryChoices() => Engine.Started += static () => selectedGlasses = selectedCaps = selectedShoes = selectedShirt = 0;

    extension(AccessoryKind kind)
    {
        public int Choice { get => Selected(kind); set => Selected(kind) = value; }

        /// <summary>The choice, unless it is locked.</summary>
        public int? OwnedChoice => kind.IsUnlocked(kind.Choice) ? kind.Choice : null;

        public string KeyOf(int item) => Prefixes[(int)kind] + item;

        public bool IsUnlocked(int item) => Preferences.GetInt(kind.KeyOf(item)) != 0;
    }

    private static ref int Selected(AccessoryKind kind) => ref kind == AccessoryKind.Glasses ? ref selectedGlasses
        : ref kind == AccessoryKind.Cap ? ref selectedCaps
        : ref kind == AccessoryKind.Shoes ? ref selectedShoes
        : ref selectedShirt;
}
