public partial class UIDropDown
{
    /// <summary>One choice: a text, a sprite, or both.</summary>
    [Saved]
    public class UIOptionData
    {
        [Saved] private string? m_Text;
        [Saved] private Sprite? m_Image;

        public UIOptionData()
        {
        }

        public UIOptionData(string? text) => m_Text = text;

        public UIOptionData(Sprite? image) => m_Image = image;

        public UIOptionData(string? text, Sprite? image) => (m_Text, m_Image) = (text, image);

        public string? text { get => m_Text; set => m_Text = value; }

        public Sprite? image { get => m_Image.OrNull(); set => m_Image = value; }
    }

    [Saved]
    public class UIOptionDataList
    {
        [Saved] private List<UIOptionData> m_Options = [];

        public List<UIOptionData> options { get => m_Options; set => m_Options = value ?? []; }
    }

    /// <summary>Hears the new value.</summary>
    [Saved]
    public class UIDropDownEvent : CallbackList<int>;
}
