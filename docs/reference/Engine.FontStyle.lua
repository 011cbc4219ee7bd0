---@meta
-- Generated from the bindings. Do not edit.

Engine = Engine or {}

---@enum Engine.FontStyle
Engine.FontStyle = {
    Normal = 0,
    Bold = 1,
    Italic = 2,
    Underline = 4,
    Strikethrough = 8,
}
