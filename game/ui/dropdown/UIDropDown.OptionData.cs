public partial class UIDropDown
{
    /// <summary>One choice: a text, a sprite, or both.</summary>
    [Saved]
    public class UIOptionData
    {
        [Saved] private string? m_Text;
        [Saved] private Sprite? m_Image;

        /// <summary>An option without text or picture.</summary>
        public UIOptionData()
        {
        }

        /// <summary>An option with a text.</summary>
        public UIOptionData(string? text) => m_Text = text;

        /// <summary>An option with a picture.</summary>
        public UIOptionData(Sprite? image) => m_Image = image;

        /// <summary>An option with a text and a picture.</summary>
        public UIOptionData(string? text, Sprite? image) => (m_Text, m_Image) = (text, image);

        /// <summary>
        /// The text that the caption and the option's row show, nil for none, which shows as empty. A change shows in
        /// the caption at the next RefreshShownValue, and in the row when the list next opens.
        /// </summary>
        public string? text { get => m_Text; set => m_Text = value; }

        /// <summary>
        /// The picture that the caption and the option's row show; nil, or a destroyed one, hides their image. A change
        /// shows as a change of text does.
        /// </summary>
        public Sprite? image { get => m_Image.OrNull(); set => m_Image = value; }
    }

    [Saved]
    public class UIOptionDataList
    {
        [Saved] private List<UIOptionData> m_Options = [];

        public List<UIOptionData> options { get => m_Options; set => m_Options = value ?? []; }
    }

    /// <summary>Functions that a drop-down calls with its new value, the place of the choice from 0.</summary>
    [Saved]
    public class UIDropDownEvent : CallbackList<int>;
}
