---@meta
-- Generated from the bindings. Do not edit.
-- How to read a member's line: docs/scripting.md, "Reading the reference".

Engine = Engine or {}

--- The sum of a horizontal part and a vertical part. Horizontal: 1 left, 2 centre, 4 right, 8 justified (the lines that a wrap ends fill the width), 16 flush (every line fills it), 32 centred on the ink rather than the advances. Vertical: 256 top, 512 middle, 1024 bottom, 2048 the first baseline in the middle, 4096 the ink in the middle, 8192 the middle of the first line's capitals in the middle. A part that is none of these counts as left or top, as in 65535, which older texts carry.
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
