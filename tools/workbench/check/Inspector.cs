using System.Collections;
using System.Reflection;

namespace Thornwick.Workbench;

/// <summary>
/// Walks scene objects, hidden or not, and all that their components hold: data assets, lists and templates.
/// A public reference that is not declared nullable must be set, and every label must fit its box.
/// </summary>
sealed class Inspector(Action<string> report)
{
    const BindingFlags OwnFields = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    readonly HashSet<object> seen = new(ReferenceEqualityComparer.Instance);
    readonly NullabilityInfoContext nullability = new();

    /// <param name="where">What to call it in a finding, unless it is a scene object or a component.</param>
    public void Inspect(object? value, string where = "")
    {
        if (value is null or string || value.GetType().IsPrimitive || !seen.Add(value))
            return;

        switch (value)
        {
            case SceneObject sceneObject:
                Inspect(sceneObject.Parent);
                foreach (var part in sceneObject.Components.ToArray().Concat<SceneElement>(sceneObject.Children))
                    Inspect(part);
                break;

            case Component { Owner: null } stray:
                report($"{where} is a {stray.GetType().Name} that is on no object");
                break;

            case Component component:
                Inspect(component.Owner);
                InspectText(component);
                InspectMind(component);
                InspectFields(component, component.GetType(), $"{component.Owner.Path}: {component.GetType().Name}");
                break;

            case IDictionary map:
                Inspect(map.Values, where);
                break;

            case ICollection items:
                foreach (var (index, item) in items.Cast<object?>().Index())
                    Inspect(item, $"{where}[{index}]");
                break;

            default:
                InspectFields(value, value.GetType(), where);
                break;
        }
    }

    /// <summary>The engine's own types guard themselves, and lead only back to the run.</summary>
    static bool IsTheGames(Type type) =>
        type.Assembly != typeof(Component).Assembly && type.Namespace?.StartsWith(nameof(Thornwick), StringComparison.Ordinal) == true;

    static string NameOf(FieldInfo field) => field.Name.TrimStart('<').Split('>')[0];

    void InspectText(Component component)
    {
        if (component is Label { Text: not "", Overflows: true } label)
            report($"{label.Owner.Path}: \"{label.Text.ReplaceLineEndings(" ")}\" overflows its label");
        if (component is Translator { TextId: not Translator.LanguageCode } translator && !TranslatorManager.Fields.ContainsKey(translator.TextId))
            report($"There is no translation '{translator.TextId}'");
    }

    /// <summary>A contact that began before the state did is reported only as lasting.</summary>
    void InspectMind(Component component)
    {
        if (component is AiState state && state.specificTransactions.Any(way => way.newState is AiStateAttack && way.trigger != AiState.Trigger.TriggerStay))
            report($"{state.Owner.Path}: {state.GetType().Name} would overlook a foe that is in reach already: attack on TriggerStay");
    }

    void InspectFields(object holder, Type type, string where)
    {
        if (!IsTheGames(type))
            return;

        foreach (var field in type.GetFields(OwnFields))
        {
            string name = $"{where}.{NameOf(field)}";
            object? value = field.GetValue(holder);
            if (PublicDeclarationOf(field) is { } declared)
                InspectReference(value, declared, name);
            Inspect(value, name);
        }

        InspectFields(holder, type.BaseType!, where);
    }

    void InspectReference(object? value, NullabilityInfo declared, string name)
    {
        if (value == null && declared.ReadState == NullabilityState.NotNull)
            report($"{name} is not set");

        if (value is IList list && (declared.ElementType ?? declared.GenericTypeArguments.FirstOrDefault()) is { Type.IsValueType: false } element)
        {
            for (int i = 0; i < list.Count; i++)
                InspectReference(list[i], element, $"{name}[{i}]");
        }
    }

    /// <summary>None for run-time state, which a hook may still fill in: whatever a scene's author cannot set.</summary>
    NullabilityInfo? PublicDeclarationOf(FieldInfo field) =>
        field.IsPublic ? nullability.Create(field)
        : field.DeclaringType!.GetProperty(NameOf(field), OwnFields) is { SetMethod.IsPublic: true } property ? nullability.Create(property)
        : null;
}
