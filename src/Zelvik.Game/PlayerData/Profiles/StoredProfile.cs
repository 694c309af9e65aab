using System.Collections.Frozen;
using System.Globalization;
using System.Text.Json;
using System.Text.Json.Nodes;
using Zelvik.Game.PlayerData.Balances;
using Zelvik.Rules.Scoring;

namespace Zelvik.Game.PlayerData.Profiles;

/// <summary>
/// A stored profile read value by value, so that one value that cannot be used costs only itself. A value of the wrong kind
/// falls back to its default, and a number beyond <see cref="Amounts.Limit"/> to the limit, as balances do; the name and the
/// rest stand. A number below zero stands as it is.
/// </summary>
internal sealed class StoredProfile
{
    // The members as they are stored. Others are of no use to the profile, and are left out before it is read.
    private static readonly FrozenSet<string> Members = JsonNode.Parse(Json.Write(new ProfileFullData()))!.AsObject()
        .Select(member => member.Key).ToFrozenSet();

    // The statistics of a career: every member but its mode is a whole number.
    private static readonly FrozenSet<string> Counters = JsonNode.Parse(Json.Write(new Career()))!.AsObject()
        .Where(member => member.Value?.GetValueKind() == JsonValueKind.Number).Select(member => member.Key).ToFrozenSet();

    public ProfileFullData Profile { get; private set; } = new();

    /// <summary>A line for each value that is not used as it was stored.</summary>
    public List<string> Unsound { get; } = [];

    /// <summary>A line for each number that is used as stored although it is below zero.</summary>
    public List<string> BelowZero { get; } = [];

    /// <summary>The profile in the text, or null when the text is no record at all.</summary>
    public static StoredProfile? Parse(string? text)
    {
        try
        {
            return JsonNode.Parse(text ?? "") is JsonObject root ? Parse(root) : null;
        }
        catch (Exception failure) when (failure is JsonException or ArgumentException or InvalidOperationException)
        {
            return null;
        }
    }

    private static StoredProfile? Parse(JsonObject root)
    {
        var read = new StoredProfile();
        foreach (var (name, value) in root.ToList())
        {
            if (!Members.Contains(name))
            {
                root.Remove(name);
            }
            else if (name == nameof(ProfileFullData.stats) && value is JsonArray careers)
            {
                foreach (var (index, career) in careers.ToList().Index())
                {
                    if (career is JsonObject values)
                    {
                        read.CheckCareer(values, $"{name}[{index}]", index);
                    }
                    else
                    {
                        read.Unsound.Add(
                            $"The stored profile's {name}[{index}] {Raw(career)} is no career, so an empty one is used.");
                        careers[index] = new JsonObject { [nameof(Career.mode)] = ModeName(index) };
                    }
                }
            }
            else if (!Fits<ProfileFullData>(name, value))
            {
                read.Unsound.Add($"The stored profile's {name} {Raw(value)} cannot be read, so it is left empty.");
                root.Remove(name);
            }
        }
        if (!Json.TryRead<ProfileFullData>(root.ToJsonString(), out var profile))
        {
            return null;
        }
        read.Profile = profile;
        return read;
    }

    private static bool Fits<T>(string name, JsonNode? value) => Json.TryRead<T>($"{{\"{name}\":{Raw(value)}}}", out _);

    private static string ModeName(int index) => Enum.GetName((EGameMode)index) ?? "";

    private void CheckCareer(JsonObject values, string place, int index)
    {
        foreach (var (name, value) in values.ToList())
        {
            var what = $"The stored profile's {place}.{name} {Raw(value)}";
            if (value is null)
            {
                continue;
            }
            if (name == nameof(Career.mode))
            {
                if (!Fits<Career>(name, value))
                {
                    values[name] = ModeName(index);
                    Unsound.Add($"{what} cannot be read, so \"{ModeName(index)}\" is used.");
                }
            }
            else if (!Counters.Contains(name))
            {
                values.Remove(name);
            }
            else if (Number(value) is { } number && Math.Abs(number) > Amounts.Limit)
            {
                // Whole or not, as the limit and every whole number near it are exact in a double.
                var limit = number > 0 ? Amounts.Limit : -Amounts.Limit;
                values[name] = limit;
                Unsound.Add($"{what} lies beyond the limit, so {limit} is used.");
            }
            else if (Whole(value) is { } whole)
            {
                if (whole < 0)
                {
                    BelowZero.Add($"The stored profile's {place}.{name} is {whole}, below zero. It stands, and is shown as 0.");
                }
            }
            else
            {
                values.Remove(name);
                Unsound.Add($"{what} cannot be read, so 0 is used.");
            }
        }
    }

    // The value as the text holds it. Written anew, a text with half a character in it would not be written at all.
    private static string Raw(JsonNode? value) => value switch
    {
        null => "null",
        JsonValue stored when stored.TryGetValue(out JsonElement element) => element.GetRawText(),
        _ => value.ToJsonString(),
    };

    // The number as the text holds it, or null when the value is no number.
    private static string? Digits(JsonNode? value) =>
        value is JsonValue number && number.GetValueKind() == JsonValueKind.Number ? Raw(number) : null;

    private static long? Whole(JsonNode? value) =>
        long.TryParse(Digits(value), NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var whole) ? whole : null;

    private static double? Number(JsonNode? value) =>
        double.TryParse(Digits(value), NumberStyles.Float, CultureInfo.InvariantCulture, out var number) ? number : null;
}
