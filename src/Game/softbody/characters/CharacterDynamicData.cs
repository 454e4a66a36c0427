using System.Diagnostics.CodeAnalysis;

namespace Quorvix.Pelmora.Softbody;

/// <summary>The remote prices and quests of all characters.</summary>
public sealed class CharacterDynamicData
{
    private readonly List<DynamicCharacterData> characters = [];

    public CharacterDynamicData()
    {
    }

    /// <summary>
    /// Joins three maps keyed by character number. A character that one of them lacks keeps its designer values.
    /// </summary>
    public CharacterDynamicData(
        IReadOnlyDictionary<int, int> fetchedCharacterCost,
        IReadOnlyDictionary<int, int> fetchedCharacterQuestReward,
        IReadOnlyDictionary<int, int> fetchedQuestWins)
    {
        foreach (var character in Enum.GetValues<Character>())
        {
            if (character is not (Character.None or Character.Bunny8)
                && fetchedCharacterCost.TryGetValue((int)character, out int cost)
                && fetchedCharacterQuestReward.TryGetValue((int)character, out int reward)
                && fetchedQuestWins.TryGetValue((int)character, out int wins))
                characters.Add(new(character, cost, reward, wins));
        }
    }

    public IReadOnlyList<DynamicCharacterData> Characters => characters;

    public DynamicCharacterData? Get(Character id) => characters.Find(data => data.Id == id);

    public bool TryGet(Character id, [NotNullWhen(true)] out DynamicCharacterData? data)
    {
        data = Get(id);
        return data is not null;
    }
}
