public partial class UIDropDown
{
    /// <summary>One row of the open list. The pointer selects it in passing; Escape on it closes the list.</summary>
    public class UIDropDownItem : Component, IPointerEnterListener, ICancelListener
    {
        /// <summary>The row's label, which shows its option's text.</summary>
        [Saved] private RichLabel? m_Text;
        /// <summary>The row's image, which shows its option's picture.</summary>
        [Saved] private Image? m_Image;
        /// <summary>The row's rectangle.</summary>
        [Saved] private RectTransform? m_RectTransform;
        /// <summary>The row's toggle, on for the chosen option.</summary>
        [Saved] private Toggle? m_Toggle;

        public RichLabel? text { get => m_Text.OrNull(); set => m_Text = value; }

        public Image? image { get => m_Image.OrNull(); set => m_Image = value; }

        public RectTransform? rectTransform { get => m_RectTransform.OrNull(); set => m_RectTransform = value; }

        public Toggle? toggle { get => m_Toggle.OrNull(); set => m_Toggle = value; }

        public void OnPointerEnter(PointerEvent pointer) => EventSystem.Selected = SceneObject;

        public void OnCancel(UserEvent cause) => GetComponentInParent<UIDropDown>()?.Hide();
    }
}
