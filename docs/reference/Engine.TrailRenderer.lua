---@meta
-- Generated from the bindings. Do not edit.
-- How to read a member's line: docs/scripting.md, "Reading the reference".

Engine = Engine or {}

--- A ribbon that its object leaves behind in the world. It starts at the object and ends at the oldest point, which is the one of index 0: its start width and colour are at the object, its end ones at the oldest point. Points are in world space, and disabling it drops them all.
---@class Engine.TrailRenderer : Engine.Renderer
---@field emitting boolean # On unless set; while off, the trail does not follow the object, and what there is of it runs out.
---@field endColor Engine.Color # The colour at the last point; white unless set. A part beyond 0 to 1 is kept, and drawn clamped to 0 to 1.
---@field endWidth number # The width at the last point, in world units; 1 unless set, and read as startWidth is.
---@field minVertexDistance number # How far the object moves, in world units, before it leaves another point in its late step; 0.1 unless set. At 0 any move leaves a point, and below 0 every late step does, moved or not.
---@field positionCount integer # (read-only) How many points the trail has now; 0 after Clear and while it is disabled.
---@field startColor Engine.Color # The colour at the first point; white unless set. A part beyond 0 to 1 is kept, and drawn clamped to 0 to 1.
---@field startWidth number # The width at the first point, in world units; 1 unless set. It changes evenly along the length to the last point's; 0 narrows the band to a point there, and a negative width draws as wide as its size, turned over, which the default material shows alike.
---@field time number # The scaled seconds that a point lasts, 5 unless set; the late step drops those that are older. At 0 or less it keeps at most the point of this frame, so no trail shows; a new value takes effect at the next late step.
---@field AddPosition fun(self: Engine.TrailRenderer, position: Engine.Vector3) # Adds a point in world space at the newest end, born now, so that it lasts the trail's time from now.
---@field AddPositionEx fun(self: Engine.TrailRenderer, x: number, y: number, z: number) # Adds a point in world space at the trail's newest end, born now, so that it lasts the trail's time from now.
---@field Clear fun(self: Engine.TrailRenderer) # Drops every point.
---@field GetEndColorEx fun(self: Engine.TrailRenderer, out_r: any, out_g: any, out_b: any, out_a: any): number, number, number, number # The colour at the trail's oldest end, as red, green, blue and alpha from 0 to 1.
---@field GetPosition fun(self: Engine.TrailRenderer, index: integer): Engine.Vector3 # A point of the trail, 0 being the oldest; an index outside the points is an error.
---@field GetPositionEx fun(self: Engine.TrailRenderer, index: integer, out_x: any, out_y: any, out_z: any): number, number, number # A point of the trail, 0 being the oldest. An index outside the points is an error.
---@field GetStartColorEx fun(self: Engine.TrailRenderer, out_r: any, out_g: any, out_b: any, out_a: any): number, number, number, number # The colour at the object's end, as red, green, blue and alpha from 0 to 1.
---@field SetEndColorEx fun(self: Engine.TrailRenderer, r: number, g: number, b: number, a: number) # Sets the colour at the trail's oldest end from red, green, blue and alpha, each from 0 to 1; a part beyond is kept as given, and drawn as the nearer end.
---@field SetPosition fun(self: Engine.TrailRenderer, index: integer, position: Engine.Vector3) # Moves a point of the trail to a place in world space, 0 being the oldest; it keeps its age. An index outside the points is an error.
---@field SetPositionEx fun(self: Engine.TrailRenderer, index: integer, x: number, y: number, z: number) # Moves a point of the trail to a place in world space, 0 being the oldest; it keeps its age. An index outside the points is an error.
---@field SetStartColorEx fun(self: Engine.TrailRenderer, r: number, g: number, b: number, a: number) # Sets the colour at the object's end from red, green, blue and alpha, each from 0 to 1; a part beyond is kept as given, and drawn as the nearer end.
Engine.TrailRenderer = {}
