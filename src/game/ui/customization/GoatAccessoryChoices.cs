namespace Morvane.Game;

/// <summary>Which accessories the player has chosen, which lasts for one run, and which he owns, which is saved.</summary>
public static class GoatAccessoryChoices
{
    private static readonly string[] Prefixes =
        [PreferenceKeys.GlassesPrefix, PreferenceKeys.CapPrefix, PreferenceKeys.ShoesPrefix, PreferenceKeys.ShirtPrefix];

    private static readonly int[] Chosen = new int[Prefixes.Length];

    static GoatAccessoryChoices() => Engine.Started += static () => Array.Clear(Chosen);

    extension(AccessoryKind kind)
    {
        public int Choice { get => Chosen[(int)kind]; set => Chosen[(int)kind] = value; }

        /// <summary>The choice, unless it is locked.</summary>
        public int? OwnedChoice => kind.IsUnlocked(kind.Choice) ? kind.Choice : null;

        public string KeyOf(int item) => Prefixes[(int)kind] + item;

        public bool IsUnlocked(int item) => Preferences.GetInt(kind.KeyOf(item)) != 0;
    }
}
