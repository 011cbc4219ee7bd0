---@meta
-- Generated from the bindings. Do not edit.
-- How to read a member's line: docs/scripting.md, "Reading the reference".

Engine = Engine or {}

--- A rectangle by its bottom left corner and its size.
---@class Engine.Rect
---@field x number # Its left edge.
---@field y number # Its bottom edge.
---@field width number # Its width.
---@field height number # Its height.
---@field center Engine.Vector2 # (read-only) Its middle.
---@field max Engine.Vector2 # (read-only) Its top right corner.
---@field min Engine.Vector2 # (read-only) Its bottom left corner.
---@field size Engine.Vector2 # (read-only) Its width and height.
---@field xMax number # (read-only) Its right edge, x plus width.
---@field yMax number # (read-only) Its top edge, y plus height.
---@field Contains fun(self: Engine.Rect, point: Engine.Vector2): boolean # Whether the point lies inside; the left and bottom edges belong to the rectangle, the other two do not, and a rectangle of negative width or height holds no point.
---@field FromMinMax fun(min: Engine.Vector2, max: Engine.Vector2): Engine.Rect # The rectangle from its bottom left to its top right corner; a max left of or below min gives a negative width or height.
---@field Intersect fun(self: Engine.Rect, other: Engine.Rect): Engine.Rect # The part that both cover; when they are apart, a rectangle of width or height 0 at the further right of their left edges and the higher of their bottom ones.
---@field New fun(): Engine.Rect # The value with every field zero.
---@field New fun(position: Engine.Vector2, size: Engine.Vector2): Engine.Rect # A rectangle by its bottom left corner and its size.
---@field New fun(X: number, Y: number, Width: number, Height: number): Engine.Rect # A rectangle by its bottom left corner and its size. X: Its left edge. Y: Its bottom edge. Width: Its width. Height: Its height.
---@field Overlaps fun(self: Engine.Rect, other: Engine.Rect): boolean # Whether the two share any area; touching edges do not count.
Engine.Rect = {}
