using System.Reflection;
using System.Text.Json;

namespace Quenthorn.Game.Data;

// What a remote entry must hold before it replaces a designer record: numbers that are finite, not
// negative, not absurd, and above 0 where 0 cannot be. Fields it leaves out are named, since they
// keep the designer's values.
public static class RemoteRecordCheck
{
    // Far above any tuning of health, damage, speed or score; a value past it is a typo or an attack.
    public const double MAX_NUMBER = 1_000_000;

    private static readonly Dictionary<Type, MemberInfo[]> MEMBERS = new();

    /// <summary>The first number of <paramref name="record"/> outside 0 to <see cref="MAX_NUMBER"/>, or 0
    /// where it must be above 0, told with its name and its bounds; null when every number is sound.</summary>
    public static string? BadNumber(object record)
    {
        foreach (MemberInfo member in MembersOf(record.GetType()))
        {
            object? value = member is FieldInfo field ? field.GetValue(record) : ((PropertyInfo)member).GetValue(record);
            double? number = value switch { float f => f, double d => d, int i => i, long l => l, _ => null };
            if (number is not { } n) continue;
            if (!IsSound(n)) return $"{member.Name} {n}, outside 0 to {MAX_NUMBER}";
            if (n == 0 && member.IsDefined(typeof(AboveZeroAttribute))) return $"{member.Name} 0, which must be above 0";
        }
        return null;
    }

    public static bool IsSound(double number) => double.IsFinite(number) && number >= 0 && number <= MAX_NUMBER;

    /// <summary>The record's members that <paramref name="entry"/> does not name, matched without regard to case.</summary>
    public static List<string> MissingMembers(Type type, JsonElement entry)
    {
        var named = new HashSet<string>(entry.EnumerateObject().Select(p => p.Name), StringComparer.OrdinalIgnoreCase);
        return MembersOf(type).Select(m => m.Name).Where(name => !named.Contains(name)).ToList();
    }

    private static MemberInfo[] MembersOf(Type type)
    {
        lock (MEMBERS)
        {
            if (MEMBERS.TryGetValue(type, out MemberInfo[]? members)) return members;
            const BindingFlags PUBLIC = BindingFlags.Public | BindingFlags.Instance;
            members = type.GetFields(PUBLIC).Cast<MemberInfo>()
                .Concat(type.GetProperties(PUBLIC).Where(p => p.CanRead && p.CanWrite && p.GetIndexParameters().Length == 0))
                .ToArray();
            MEMBERS[type] = members;
            return members;
        }
    }
}
