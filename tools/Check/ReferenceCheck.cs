using System.Collections;
using System.Reflection;

namespace Ferrovane.Tools.Check;

/// <summary>
/// Finds components whose fields name an object or component that is gone. It looks as they were authored, when
/// they have just woken: in play, a field may rightly keep something that has had its time, such as an effect.
/// </summary>
internal static class ReferenceCheck
{
    public static IEnumerable<Finding> Run(string where, IEnumerable<Component> components)
    {
        foreach (var component in components)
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
