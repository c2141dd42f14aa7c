namespace Sugarloft.Game;

/// <summary>How many cards the player owns, by grade, and the highest level of each grade, for the analytics.</summary>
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
}
