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

        /// <summary>The text that the caption and the option's row show.</summary>
        public string? text { get => m_Text; set => m_Text = value; }

        /// <summary>The picture that the caption and the option's row show.</summary>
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
