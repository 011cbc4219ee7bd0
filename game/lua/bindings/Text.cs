using Core;
using Scripting;

[assembly: Bind(typeof(Font), "Default")]
[assembly: Bind(typeof(FontStyle))]
[assembly: Bind(typeof(TextAlignment))]
[assembly: Bind(typeof(CornerColors), "New", Fields = ["TopLeft", "TopRight", "BottomLeft", "BottomRight"])]

[assembly: Bind(typeof(TextGraphic), Except = ["Measure"])]
[assembly: Bind(typeof(Label))]
[assembly: Extend(typeof(ExtendedText))]
[assembly: Bind(typeof(RichLabel))]
[assembly: Extend(typeof(ExtendedRichText), Except = ["DORichText"])]

[assembly: Bind(typeof(CallbackList<string>))]
[assembly: Bind(typeof(InputField), Except = ["OnDrag", "OnKeystroke"])]
[assembly: Extend(typeof(ExtendedRichInputField))]
