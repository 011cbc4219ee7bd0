---@meta
-- Generated from the bindings. Do not edit.

Engine = Engine or {}

---@class Engine.GridLayoutGroup : Engine.LayoutGroup
---@field cellSize Engine.Vector2
---@field cellsPerLine integer
---@field spacing Engine.Vector2
---@field startAxis Engine.UIAxis
---@field GetCellSizeEx fun(self: Engine.GridLayoutGroup, out_x: any, out_y: any): number, number
---@field GetSpacingEx fun(self: Engine.GridLayoutGroup, out_x: any, out_y: any): number, number
---@field SetCellSizeEx fun(self: Engine.GridLayoutGroup, x: number, y: number)
---@field SetSpacingEx fun(self: Engine.GridLayoutGroup, x: number, y: number)
Engine.GridLayoutGroup = {}
