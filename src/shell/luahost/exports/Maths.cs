using Lorvane.Engine.Maths;
using Lorvane.Lua;

[assembly: LuaExportType(typeof(Bounds))]
[assembly: LuaExportType(typeof(Color))]
[assembly: LuaExportType(typeof(Euler))]
[assembly: LuaExportType(typeof(Projection))]
[assembly: LuaExportType(typeof(Ray))]
[assembly: LuaExportType(typeof(Rect))]

[assembly: LuaExportType(typeof(Vector2), Name = "Engine.Vector2", Only = [
    "X", "Y", "Zero", "One", "UnitX", "UnitY", "Length", "LengthSquared", "Normalize", "Distance", "DistanceSquared",
    "Dot", "Reflect", "Lerp", "Min", "Max", "Clamp", "Abs", "Transform"])]
[assembly: LuaExportType(typeof(Vector3), Name = "Engine.Vector3", Only = [
    "X", "Y", "Z", "Zero", "One", "UnitX", "UnitY", "UnitZ", "Length", "LengthSquared", "Normalize", "Distance",
    "DistanceSquared", "Dot", "Cross", "Reflect", "Lerp", "Min", "Max", "Clamp", "Abs", "Transform"])]
[assembly: LuaExportType(typeof(Vector4), Name = "Engine.Vector4", Only = [
    "X", "Y", "Z", "W", "Zero", "One", "Length", "LengthSquared", "Normalize", "Distance", "Dot", "Lerp", "Min", "Max",
    "Clamp", "Abs", "Transform"])]
[assembly: LuaExportType(typeof(Quaternion), Name = "Engine.Quaternion", Only = [
    "X", "Y", "Z", "W", "Identity", "CreateFromAxisAngle", "Inverse", "Normalize", "Dot", "Lerp", "Slerp"])]
[assembly: LuaExportType(typeof(Matrix4x4), Name = "Engine.Matrix4x4", Only = [
    "Identity", "Translation", "CreateTranslation", "CreateScale", "CreateFromQuaternion", "Invert", "Transpose",
    "Decompose"])]
[assembly: LuaExportType(typeof(Vector3Int))]
