using System.Collections;
using System.Reflection;
using System.Text.Json;
using System.Text.Json.Serialization.Metadata;

namespace BistroLane.Game.Framework.Saves;

/// <summary>The compact JSON form of a model. What a text leaves out keeps the value of a new model.</summary>
public static class ModelJson
{
    private static readonly JsonSerializerOptions Options = new()
    {
        TypeInfoResolver = new DefaultJsonTypeInfoResolver { Modifiers = { UseSavedFields } },
    };

    public static string Write(ProgressModel model) => JsonSerializer.Serialize(model, model.GetType(), Options);

    /// <exception cref="JsonException">The text is not JSON, or not of the model's shape.</exception>
    public static ProgressModel? Read(string json, Type modelType) =>
        (ProgressModel?)JsonSerializer.Deserialize(json, modelType, Options);

    private static void UseSavedFields(JsonTypeInfo contract)
    {
        if (contract.Kind != JsonTypeInfoKind.Object)
            return;

        contract.Properties.Clear();
        var fields = contract.Type.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic)
            .Where(field => field.IsPublic || field.IsDefined(typeof(SavedAttribute)))
            .OrderBy(field => field.MetadataToken);

        foreach (var field in fields)
        {
            var member = contract.CreateJsonPropertyInfo(field.FieldType, field.Name);
            member.Get = field.GetValue;
            member.Set = (owner, value) => Assign(field, owner, value);
            contract.Properties.Add(member);
        }
    }

    // Lists and maps are filled rather than replaced, so a null in a file never reaches the game.
    private static void Assign(FieldInfo field, object owner, object? value)
    {
        switch (field.GetValue(owner))
        {
            case IDictionary map:
                foreach (DictionaryEntry entry in value as IDictionary ?? new Hashtable())
                    map[entry.Key] = Checked(entry.Value);
                break;
            case IList list:
                list.Clear();
                foreach (var item in (value as IList)?.OfType<object>() ?? [])
                    list.Add(Checked(item));
                break;
            default:
                field.SetValue(owner, Checked(value));
                break;
        }
    }

    // A number too large to hold would load as infinity, which could never be written again.
    private static object? Checked(object? value) =>
        value is double.PositiveInfinity or double.NegativeInfinity or float.PositiveInfinity or float.NegativeInfinity
            ? throw new JsonException("A number is out of range.")
            : value;
}
