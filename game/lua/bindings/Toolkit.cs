using Scripting;

[assembly: Bind(typeof(UtilTool))]
