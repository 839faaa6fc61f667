using System.Reflection;
using Newtonsoft.Json;
using Newtonsoft.Json.Serialization;

namespace Torvik.Game.World;

/// <summary>Stores a record's public fields, those of its base first, and vectors as "x", "y" and "z".</summary>
sealed class FieldsContract : DefaultContractResolver
{
    const BindingFlags OwnPublic = BindingFlags.Public | BindingFlags.Instance | BindingFlags.DeclaredOnly;

    protected override List<MemberInfo> GetSerializableMembers(Type objectType) =>
        [.. objectType.BaseType is { } baseType ? GetSerializableMembers(baseType) : [], .. objectType.GetFields(OwnPublic)];

    protected override JsonProperty CreateProperty(MemberInfo member, MemberSerialization memberSerialization)
    {
        var property = base.CreateProperty(member, memberSerialization);
        if (member.DeclaringType == typeof(Vector3)) property.PropertyName = member.Name.ToLowerInvariant();
        return property;
    }
}
