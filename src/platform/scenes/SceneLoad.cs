namespace Morvane.Platform;

/// <summary>A scene on its way in.</summary>
public sealed class SceneLoad
{
    /// <summary>Where <see cref="Progress"/> stops until the scene takes over.</summary>
    public const float Ready = 0.9f;

    private readonly SceneRecipe recipe;
    private IEnumerator<float>? steps;

    internal SceneLoad(SceneRecipe recipe, int index, bool isGradual)
    {
        this.recipe = recipe;
        IsGradual = isGradual;
        Staging = new Staging(new Scene(recipe.Name, index));
    }

    public float Progress { get; private set; }

    /// <summary>While set, the built scene waits instead of taking over.</summary>
    public bool IsHeld { get; set; }

    public bool IsDone { get; internal set; }

    internal bool IsGradual { get; }

    internal bool IsBuilt { get; private set; }

    internal Staging Staging { get; }

    internal void BuildAll()
    {
        while (!IsBuilt)
            BuildStep();
    }

    internal void BuildStep()
    {
        IsBuilt = !Staging.Build(() => (steps ??= recipe.Steps().GetEnumerator()).MoveNext());
        Progress = IsBuilt ? Ready : MathF.Max(Progress, Ready * Maths.Saturate(steps!.Current));
    }
}
