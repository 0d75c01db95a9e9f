using System.Reflection;
using Newtonsoft.Json;
using Newtonsoft.Json.Serialization;

namespace Tikklo.Foundation;

/// <summary>Limits a record's JSON to its fields that are public or marked, leaving out dictionaries.</summary>
internal sealed class FieldContractResolver : DefaultContractResolver
{
    protected override List<MemberInfo> GetSerializableMembers(Type objectType) =>
    [
        .. objectType.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic)
            .Where(field => field.IsPublic || field.IsDefined(typeof(JsonPropertyAttribute)))
            .Where(field => !field.FieldType.IsAssignableTo(typeof(IDictionary))),
    ];
}
