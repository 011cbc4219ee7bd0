---@meta
-- Generated from the bindings. Do not edit.

Engine = Engine or {}

---@enum Engine.TextAlignment
Engine.TextAlignment = {
    TopLeft = 257,
    Top = 258,
    TopRight = 260,
    Left = 513,
    Center = 514,
    Right = 516,
    BottomLeft = 1025,
    Bottom = 1026,
    BottomRight = 1028,
}
