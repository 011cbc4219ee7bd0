using Scripting;
using Varnik.Lang;

[assembly: Bind(typeof(Localization))]
[assembly: Bind(typeof(LocalizeText))]
[assembly: Bind(typeof(ImageText), "SetText")]
