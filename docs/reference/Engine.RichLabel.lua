---@meta
-- Generated from the bindings. Do not edit.
-- How to read a member's line: docs/scripting.md, "Reading the reference".

Engine = Engine or {}

--- Text with margins, an outline, a gradient and the tags b, i, u, s, color, size, link and br.
---@class Engine.RichLabel : Engine.TextGraphic
---@field faceColor Engine.Color32 # Multiplies the letters, and leaves their outline alone; white unless set.
---@field gradient Engine.CornerColors # Multiplies each letter that no tag colours, while RichLabel.usesGradient is on; white at every corner unless set.
---@field links Engine.LinkInfo[] # (read-only) The links of the present text, in the order they appear; empty when it has none.
---@field margin Engine.Vector4 # Space kept free inside the rectangle, in its units: left, top, right and bottom; none unless set. Preferred sizes include it, rendered ones do not. A negative margin lets the text reach that far beyond the rectangle.
---@field outlineColor Engine.Color32 # The colour of the outline, drawn when outlineWidth is above 0; black unless set.
---@field outlineWidth number # How far the outline reaches beyond the letters' edges, in the units of its rectangle; 0, for none, unless set, and a negative width draws none either.
---@field parsedText string # (read-only) The text without its tags.
---@field renderedHeight number # (read-only) The height of the text as it is laid out now, in the units of its rectangle, margins left out; 0 without text.
---@field renderedWidth number # (read-only) The width of the text as it is laid out now, in the units of its rectangle, margins left out; 0 without text.
---@field usesGradient boolean # Whether the gradient's corner colours multiply the letters that no tag colours; off unless set.
---@field FindLink fun(self: Engine.RichLabel, screenPoint: Engine.Vector2, camera: Engine.Camera?): integer # The index, from 0, in RichLabel.links of the link at a point of the screen, in pixels from the bottom left, as the camera sees it (nil for the camera of an overlay canvas, which ignores any other); -1 when there is none.
---@field GetFaceColorEx fun(self: Engine.RichLabel, out_r: any, out_g: any, out_b: any, out_a: any): number, number, number, number # The face colour as red, green, blue and alpha, each from 0 to 1.
---@field GetMarginEx fun(self: Engine.RichLabel, out_x: any, out_y: any, out_z: any, out_w: any): number, number, number, number # The margins, in the units of its rectangle: left, top, right and bottom.
---@field GetOutlineColorEx fun(self: Engine.RichLabel, out_r: any, out_g: any, out_b: any, out_a: any): number, number, number, number # The outline's colour as red, green, blue and alpha, each from 0 to 1.
---@field GetPreferredSize fun(self: Engine.RichLabel, text: string?, width?: number, height?: number): Engine.Vector2 # The size that a text would take in this label, margins included, wrapped to a width if one above 0 is given; nil counts as the empty text. A height above 0 leaves out the lines beyond it, but never the first, when the label truncates. Defaults: width = 0, height = 0.
---@field GetPreferredValuesEx fun(self: Engine.RichLabel, out_x: any, out_y: any): number, number # The width that its text takes without wrapping, and the height at the label's present width, margins included.
---@field GetPreferredValuesEx fun(self: Engine.RichLabel, text: string?, out_x: any, out_y: any): number, number # The width and height that the text would take without wrapping, margins included; nil counts as the empty text.
---@field GetPreferredValuesEx fun(self: Engine.RichLabel, width: number, height: number, out_x: any, out_y: any): number, number # The size that the label's own text would take at that width and height, as the form with a text.
---@field GetPreferredValuesEx fun(self: Engine.RichLabel, text: string?, width: number, height: number, out_x: any, out_y: any): number, number # The width and height that a text would take in this label, margins included, nil counting as the empty text. It wraps at a width above 0; in a label that truncates, the lines beyond a height above 0 are cut, but never the first.
---@field GetRenderedSize fun(self: Engine.RichLabel, onlyVisible?: boolean): Engine.Vector2 # The size of the text as it is laid out now, in the units of its rectangle, margins left out; (0, 0) without text. onlyVisible: Leaves out truncated lines, and the blanks at the ends of lines. Defaults: onlyVisible = false.
---@field GetRenderedValuesEx fun(self: Engine.RichLabel, out_x: any, out_y: any): number, number # The width and height of the text as it is laid out now, margins left out.
---@field GetRenderedValuesEx fun(self: Engine.RichLabel, onlyVisibleCharacters: boolean, out_x: any, out_y: any): number, number # The size of the text as it is laid out now; onlyVisibleCharacters leaves out truncated lines and the blanks at the ends of lines.
---@field SetFaceColorEx fun(self: Engine.RichLabel, r: number, g: number, b: number, a: number) # Sets the face colour from red, green, blue and alpha, each from 0 to 1; a part beyond is kept within, and each is kept in steps of 1/255.
---@field SetMarginEx fun(self: Engine.RichLabel, x: number, y: number, z: number, w: number) # Sets the margins, in the units of its rectangle: left, top, right and bottom.
---@field SetNumbers fun(self: Engine.RichLabel, format: string, ...: number) # Sets the text from a composite format such as "{0} / {1}", where {0} is the first number. Numbers are written out in full, with a point for decimals, unless the placeholder gives a format of its own, as {0:F2} or {0:N0} do. A placeholder with no number for it, or a format that is not well formed, is an error.
---@field SetOutlineColorEx fun(self: Engine.RichLabel, r: number, g: number, b: number, a: number) # Sets the outline's colour from red, green, blue and alpha, each from 0 to 1; a part beyond is kept within, and each is kept in steps of 1/255.
Engine.RichLabel = {}
