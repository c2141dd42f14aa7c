/*
 * Holds the saved cards by key, each with its own costumes. CardDic creates the dictionary on
 * first use, and BaseCardAllDic flattens its cards and costumes into one lookup. GetCardRecode
 * tallies the owned cards by grade, with Count updating each grade's pair of numbers.
 */
using Newtonsoft.Json;

namespace Sugarloft.Game;

/// <summary>The cards the player owns, with levels and costumes. Its scenario and event twins share this.</summary>
public abstract class UserCard : UserDataBase, IMode
{
    [JsonProperty] protected SerializeDictionaryString<CardData>? cardDic;

    public override void Initialize()
    {
    }

    public override void Start()
    {
    }

    public virtual void OnEnterMode()
    {
    }

    /// <summary>
    /// Built on the first read of BaseCardAllDic and kept until set to null, as the event twin does
    /// on reset; cards or costumes added in between do not appear in it.
    /// </summary>
    protected Dictionary<string, BaseCardData>? cardAllDic;

    [Newtonsoft.Json.JsonIgnore] public SerializeDictionaryString<CardData> CardDic => cardDic ??= new();

    /// <summary>Every card and every costume, by key; the first of a key wins.</summary>
    [Newtonsoft.Json.JsonIgnore]
    public Dictionary<string, BaseCardData> BaseCardAllDic
    {
        get
        {
            if (cardAllDic is not null)
                return cardAllDic;

            cardAllDic = [];
            foreach (var card in CardDic.Values)
            {
                cardAllDic.TryAdd(card.key, card);
                foreach (var costume in card.costumeDict.Values)
                    cardAllDic.TryAdd(costume.key, costume);
            }

            return cardAllDic;
        }
    }

    /// <summary>
    /// The null test comes first because a dictionary lookup throws on a null key.
    /// </summary>
    public CardData? GetCardData(string? key) => key != null && CardDic.TryGetValue(key, out var data) ? data : null;

    /// <summary>Counts the owned cards, costumes left out.</summary>
    public UserProperty_CardRecode GetCardRecode()
    {
        var recode = new UserProperty_CardRecode();
        foreach (var card in CardDic.Values)
        {
            if (card.Level <= 0)
                continue;

            recode.CHAR_HOLD++;
            // A card without a table row matches no grade here, so it counts in CHAR_HOLD alone
            // and the grades can add up to less than the total.
            switch (card.TableCardData?.gradeType)
            {
                case CardGradeType.Normal:
                    Count(ref recode.CHAR_NOML_HOLD, ref recode.CHAR_NOML_HIGHST_LV, card.Level);
                    break;
                case CardGradeType.Rare:
                    Count(ref recode.CHAR_RARE_HOLD, ref recode.CHAR_RARE_HIGHST_LV, card.Level);
                    break;
                case CardGradeType.Epic:
                    Count(ref recode.CHAR_EPIC_HOLD, ref recode.CHAR_EPIC_HIGHST_LV, card.Level);
                    break;
                case CardGradeType.Legend:
                    Count(ref recode.CHAR_LGND_HOLD, ref recode.CHAR_LGND_HIGHST_LV, card.Level);
                    break;
            }
        }

        return recode;
    }

    /// <summary>
    /// Works on the caller's fields by reference. Normal cards at levels 3 and 5 leave
    /// CHAR_NOML_HOLD at 2 and CHAR_NOML_HIGHST_LV at 5.
    /// </summary>
    private static void Count(ref int hold, ref int highest, int level)
    {
        hold++;
        highest = Math.Max(highest, level);
    }
}
