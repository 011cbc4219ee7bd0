using Scripting;

[assembly: Bind(typeof(WImage))]
