---@meta
-- Generated from the bindings. Do not edit.
-- How to read a member's line: docs/scripting.md, "Reading the reference".

Engine = Engine or {}

--- A ribbon through points that are set by hand.
---@class Engine.LineRenderer : Engine.Renderer
---@field endColor Engine.Color # The colour at the last point; white unless set. A part beyond 0 to 1 is kept, and drawn clamped to 0 to 1.
---@field endWidth number # The width at the last point, in world units; 1 unless set, and read as startWidth is.
---@field loop boolean # Joins the last point to the first; off unless set. It takes effect in the next picture.
---@field positionCount integer # How many points it has; 2, from the origin one unit forward along z, unless set. Points that are added lie at the origin, a smaller number drops the last ones, and a negative one is an error. Fewer than 2 draw nothing.
---@field startColor Engine.Color # The colour at the first point; white unless set. A part beyond 0 to 1 is kept, and drawn clamped to 0 to 1.
---@field startWidth number # The width at the first point, in world units; 1 unless set. It changes evenly along the length to the last point's; 0 narrows the band to a point there, and a negative width draws as wide as its size, turned over, which the default material shows alike.
---@field useWorldSpace boolean # On, as unless set, the points are world positions; off, they are in its object's space and move with it.
---@field GetEndColorEx fun(self: Engine.LineRenderer, out_r: any, out_g: any, out_b: any, out_a: any): number, number, number, number # The colour at the last point, as red, green, blue and alpha from 0 to 1.
---@field GetPosition fun(self: Engine.LineRenderer, index: integer): Engine.Vector3 # A point of the line, counted from 0; an index outside the points is an error.
---@field GetPositionEx fun(self: Engine.LineRenderer, index: integer, out_x: any, out_y: any, out_z: any): number, number, number # A point of the line, counted from 0. An index outside the points is an error.
---@field GetStartColorEx fun(self: Engine.LineRenderer, out_r: any, out_g: any, out_b: any, out_a: any): number, number, number, number # The colour at the first point, as red, green, blue and alpha from 0 to 1.
---@field SetColorsEx fun(self: Engine.LineRenderer, index: integer, rStart: number, gStart: number, bStart: number, aStart: number, rEnd: number, gEnd: number, bEnd: number, aEnd: number) # Sets the colour at the first point and at the last, each as red, green, blue and alpha from 0 to 1, as SetStartColorEx and SetEndColorEx do. The index is not read; the scripts pass one.
---@field SetEndColorEx fun(self: Engine.LineRenderer, r: number, g: number, b: number, a: number) # Sets the colour at the last point, as red, green, blue and alpha from 0 to 1; the line shades to it from the start colour. A part beyond 0 to 1 is kept as given, not clamped, and GetEndColorEx reads it back so; it is drawn clamped to 0 to 1.
---@field SetPosition fun(self: Engine.LineRenderer, index: integer, position: Engine.Vector3) # Moves a point of the line, counted from 0; an index outside the points is an error.
---@field SetPositionEx fun(self: Engine.LineRenderer, index: integer, x: number, y: number, z: number) # Moves a point of the line, counted from 0. An index outside the points is an error.
---@field SetPositions fun(self: Engine.LineRenderer, positions: Engine.Vector3[]) # Replaces all the points, and their number; an empty list leaves none, which draws nothing.
---@field SetStartColorEx fun(self: Engine.LineRenderer, r: number, g: number, b: number, a: number) # Sets the colour at the first point, as red, green, blue and alpha from 0 to 1; the line shades from it to the end colour. A part beyond 0 to 1 is kept as given, not clamped, and GetStartColorEx reads it back so; it is drawn clamped to 0 to 1.
Engine.LineRenderer = {}
