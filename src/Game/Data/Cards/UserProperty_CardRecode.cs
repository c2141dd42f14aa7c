namespace Sugarloft.Game;

/// <summary>How many owned manager cards of each grade there are, and the highest level of each, for analytics.</summary>
public struct UserProperty_CardRecode
{
    public int CHAR_HOLD;
    public int CHAR_NOML_HOLD;
    public int CHAR_NOML_HIGHST_LV;
    public int CHAR_RARE_HOLD;
    public int CHAR_RARE_HIGHST_LV;
    public int CHAR_EPIC_HOLD;
    public int CHAR_EPIC_HIGHST_LV;
    public int CHAR_LGND_HOLD;
    public int CHAR_LGND_HIGHST_LV;

    public void Count(CardGradeType grade, int level)
    {
        CHAR_HOLD++;
        switch (grade)
        {
            case CardGradeType.Normal:
                CHAR_NOML_HOLD++;
                CHAR_NOML_HIGHST_LV = Math.Max(CHAR_NOML_HIGHST_LV, level);
                break;
            case CardGradeType.Rare:
                CHAR_RARE_HOLD++;
                CHAR_RARE_HIGHST_LV = Math.Max(CHAR_RARE_HIGHST_LV, level);
                break;
            case CardGradeType.Epic:
                CHAR_EPIC_HOLD++;
                CHAR_EPIC_HIGHST_LV = Math.Max(CHAR_EPIC_HIGHST_LV, level);
                break;
            case CardGradeType.Legend:
                CHAR_LGND_HOLD++;
                CHAR_LGND_HIGHST_LV = Math.Max(CHAR_LGND_HIGHST_LV, level);
                break;
        }
    }
}
