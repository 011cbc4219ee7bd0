using Scripting;

[assembly: Bind(typeof(Vector2), "New/0", "New/2", "Zero", "One", "Length", "LengthSquared", "Dot", "Distance",
    Module = "Engine", Fields = ["X", "Y"], Linear = true)]
[assembly: Bind(typeof(Vector3), "New/0", "New/3", "Zero", "One", "Length", "LengthSquared", "Dot", "Cross", "Distance",
    Module = "Engine", Fields = ["X", "Y", "Z"], Linear = true)]
[assembly: Bind(typeof(Vector4), "New/0", "New/4", "Zero", "One",
    Module = "Engine", Fields = ["X", "Y", "Z", "W"], Linear = true)]
[assembly: Bind(typeof(Quaternion), "New/4", "Identity", "op_Multiply",
    Module = "Engine", Fields = ["X", "Y", "Z", "W"])]
[assembly: Extend(typeof(Vector2Extensions), On = typeof(Vector2))]
[assembly: Extend(typeof(Vector3Extensions), On = typeof(Vector3))]
[assembly: Extend(typeof(QuaternionExtensions), On = typeof(Quaternion))]

[assembly: Bind(
    typeof(Color), Fields = ["R", "G", "B", "A"], Linear = true, Parse = nameof(Color.Parse), Except = ["Parse"])]
[assembly: Bind(typeof(Color32), Fields = ["R", "G", "B", "A"], Parse = nameof(Color32.Parse), Except = ["Parse"])]
[assembly: Bind(typeof(Rect), Fields = ["X", "Y", "Width", "Height"])]
[assembly: Bind(typeof(Bounds), Fields = ["Center", "Size"])]
[assembly: Bind(typeof(Ray), "New/2", "PointAt", Fields = ["Origin", "Direction"])]
[assembly: Bind(typeof(Maths))]
[assembly: Bind(typeof(Space))]
