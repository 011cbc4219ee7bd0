---@meta
-- Generated from the bindings. Do not edit.

Engine = Engine or {}

---@class Engine.CornerColors
---@field topLeft Engine.Color
---@field topRight Engine.Color
---@field bottomLeft Engine.Color
---@field bottomRight Engine.Color
---@field New fun(): Engine.CornerColors
---@field New fun(TopLeft: Engine.Color, TopRight: Engine.Color, BottomLeft: Engine.Color, BottomRight: Engine.Color): Engine.CornerColors
Engine.CornerColors = {}
