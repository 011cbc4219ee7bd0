---@meta
-- Generated from the bindings. Do not edit.

Engine = Engine or {}

--- Puts its children into cells of one size, from the top left.
---@class Engine.GridLayoutGroup : Engine.LayoutGroup
---@field cellSize Engine.Vector2
---@field cellsPerLine integer # The cells in such a row or column; 0 for as many as fit.
---@field spacing Engine.Vector2
---@field startAxis Engine.UIAxis # Horizontal fills a row before it starts the next one; vertical, a column.
---@field GetCellSizeEx fun(self: Engine.GridLayoutGroup, out_x: any, out_y: any): number, number
---@field GetSpacingEx fun(self: Engine.GridLayoutGroup, out_x: any, out_y: any): number, number
---@field SetCellSizeEx fun(self: Engine.GridLayoutGroup, x: number, y: number)
---@field SetSpacingEx fun(self: Engine.GridLayoutGroup, x: number, y: number)
Engine.GridLayoutGroup = {}
