---@meta
-- Generated from the bindings. Do not edit.
-- How to read a member's line: docs/scripting.md, "Reading the reference".

Engine = Engine or {}

--- Draws the graphics under it, in hierarchy order. A canvas under another takes its mode, camera and scale from the outermost one, and is drawn as a part of the one above unless it has Canvas.overrideSorting. Disabling a canvas hides all that is under it.
---@class Engine.Canvas : Engine.UIComponent
---@field camera Engine.Camera? # The camera that it fills; for a world canvas, the one through which it is clicked. Nil unless set, which makes a Camera canvas an overlay, as does a camera destroyed later, which reads as nil. A nested canvas reads and uses its root's; setting it there counts only once the canvas is a root.
---@field drawCallCount integer # (read-only) How many draw calls its graphics took when they were last batched; 0 before the first picture.
---@field eventCamera Engine.Camera? # (read-only) The camera for conversions between the screen and its rectangles: nil for an overlay and for a Camera canvas without a camera; a World canvas without one uses Camera.main.
---@field isRootCanvas boolean # (read-only) Whether no canvas lies above it.
---@field mode Engine.CanvasMode # How it is drawn: over the screen (Overlay, unless set), in front of a camera, or in the world; a nested canvas takes its root's. Codes: 0 Overlay, 1 Camera, 2 World; any other number is an error.
---@field overrideSorting boolean # For a nested canvas: be sorted by its own layer and order, and escape the clips above it; off unless set. A root canvas always sorts itself.
---@field planeDistance number # How far in front of its camera a Camera canvas stands, in world units; 100 unless set. A nested canvas reads and uses its root's.
---@field rootCanvas Engine.Canvas # (read-only) The outermost canvas above it, itself for a root.
---@field scaleFactor number # (read-only) Pixels to a unit of the root canvas, as its CanvasScaler decides.
---@field sortingLayer string # The named band it is drawn in, one of SortingLayers.names, before its order counts; "Default" unless set, and a name that is not defined counts as "Default". Reads as the layer in effect, which is that of the canvas above unless it sorts itself.
---@field sortingOrder integer # Where it comes within its layer, higher drawn later; 0 unless set. Reads as the order in effect, which is that of the canvas above unless it sorts itself.
---@field PixelAdjustPoint fun(self: Engine.Canvas, point: Engine.Vector2, element: Engine.Transform): Engine.Vector2 # A point in the element's space, in its units, moved to the nearest corner of the screen's pixels in the way that text is placed on this canvas; in the element's space again.
---@field UpdateAll fun() # Does now what is otherwise done before the next picture: fitting, layout and mesh building.
Engine.Canvas = {}
