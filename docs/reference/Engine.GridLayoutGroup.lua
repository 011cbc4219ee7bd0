---@meta
-- Generated from the bindings. Do not edit.
-- How to read a member's line: docs/scripting.md, "Reading the reference".

Engine = Engine or {}

--- Puts its children into cells of one size, from the top left.
---@class Engine.GridLayoutGroup : Engine.LayoutGroup
---@field cellSize Engine.Vector2 # Every cell's width and height, in the rectangle's units; 100 by 100 unless set. A negative or zero size is kept as given, not clamped.
---@field cellsPerLine integer # The cells in a row, or with a vertical StartAxis a column; 0 or less, as unless set, for as many as fit, and at least one; more than there are children puts them all in one line.
---@field spacing Engine.Vector2 # The gaps between cells, across and down, in the rectangle's units; none unless set. A negative gap is kept, and overlaps the cells.
---@field startAxis Engine.UIAxis # Engine.UIAxis.Horizontal (0), as unless set, fills a row before it starts the next one; Engine.UIAxis.Vertical (1), a column. A template writes "Horizontal" or "Vertical". Codes: 0 Horizontal, 1 Vertical; any other number is an error.
---@field GetCellSizeEx fun(self: Engine.GridLayoutGroup, out_x: any, out_y: any): number, number # Every cell's width and height.
---@field GetSpacingEx fun(self: Engine.GridLayoutGroup, out_x: any, out_y: any): number, number # The gaps between cells, across and down.
---@field SetCellSizeEx fun(self: Engine.GridLayoutGroup, x: number, y: number) # Sets every cell's width and height, as GridLayoutGroup.cellSize does.
---@field SetSpacingEx fun(self: Engine.GridLayoutGroup, x: number, y: number) # Sets the gaps between cells, across and down, as GridLayoutGroup.spacing does.
Engine.GridLayoutGroup = {}
