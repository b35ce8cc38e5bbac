using System.Collections;
using System.Reflection;

namespace Ferrovane.Tools.Check;

/// <summary>Finds components whose fields still name an object or component that is gone.</summary>
internal static class ReferenceCheck
{
    public static IEnumerable<Finding> Run(string where)
    {
        foreach (var component in Stage.All<Component>())
        {
            foreach (var field in component.GetType().GetFields(BindingFlags.Public | BindingFlags.Instance))
            {
                if (Gone(field.GetValue(component)))
                    yield return new(where, "missing reference", $"{component}.{field.Name}");
            }
        }
    }

    private static bool Gone(object? value) =>
        value switch
        {
            SceneElement element => element.IsMissing(),
            IList list and not Array => list.Cast<object?>()
                .Any(item => item is SceneElement element && element.IsMissing()),
            _ => false,
        };
}
