using Scripting;
using Varnik.Lang;

[assembly: Bind(typeof(Localization))]
