---@meta
-- Generated from the bindings. Do not edit.

Engine = Engine or {}

--- A ribbon through points that are set by hand.
---@class Engine.LineRenderer : Engine.Renderer
---@field endColor Engine.Color
---@field endWidth number
---@field loop boolean # Joins the last point to the first.
---@field positionCount integer # Points that are added lie at the origin.
---@field startColor Engine.Color
---@field startWidth number
---@field useWorldSpace boolean # Otherwise the points are in its object's space and move with it.
---@field GetEndColorEx fun(self: Engine.LineRenderer, out_r: any, out_g: any, out_b: any, out_a: any): number, number, number, number
---@field GetPosition fun(self: Engine.LineRenderer, index: integer): Engine.Vector3
---@field GetPositionEx fun(self: Engine.LineRenderer, index: integer, out_x: any, out_y: any, out_z: any): number, number, number
---@field GetStartColorEx fun(self: Engine.LineRenderer, out_r: any, out_g: any, out_b: any, out_a: any): number, number, number, number
---@field SetColorsEx fun(self: Engine.LineRenderer, index: integer, rStart: number, gStart: number, bStart: number, aStart: number, rEnd: number, gEnd: number, bEnd: number, aEnd: number) # The scripts pass an index, which means nothing.
---@field SetEndColorEx fun(self: Engine.LineRenderer, r: number, g: number, b: number, a: number)
---@field SetPosition fun(self: Engine.LineRenderer, index: integer, position: Engine.Vector3)
---@field SetPositionEx fun(self: Engine.LineRenderer, index: integer, x: number, y: number, z: number)
---@field SetPositions fun(self: Engine.LineRenderer, positions: Engine.Vector3[]) # Replaces all the points, and their number.
---@field SetStartColorEx fun(self: Engine.LineRenderer, r: number, g: number, b: number, a: number)
Engine.LineRenderer = {}
