namespace Lorvane.Engine.Animation;

/// <summary>The parameters of one animator as they stand.</summary>
internal sealed class AnimatorValues(List<AnimatorParameter> parameters)
{
    private readonly Dictionary<string, (float Value, bool IsTrigger)> values =
        parameters.DistinctBy(p => p.Name).ToDictionary(p => p.Name, p => (p.Value, p.IsTrigger));

    public bool Has(string name) => values.ContainsKey(name);

    public float Get(string name) => values.GetValueOrDefault(name).Value;

    public void Set(string name, float value) => values[name] = (value, values[name].IsTrigger);

    /// <summary>Whether all conditions hold, in which case the triggers among them are used up.</summary>
    public bool TryPass(List<AnimatorCondition> conditions)
    {
        foreach (AnimatorCondition condition in conditions)
        {
            if (!condition.Holds(Get(condition.Parameter)))
                return false;
        }

        foreach (AnimatorCondition condition in conditions)
        {
            if (values.GetValueOrDefault(condition.Parameter).IsTrigger)
                Set(condition.Parameter, 0);
        }

        return true;
    }
}
