---@meta
-- Generated from the bindings. Do not edit.
-- How to read a member's line: docs/scripting.md, "Reading the reference".

Engine = Engine or {}

--- What the two labels share. Sizes are in units, and can be asked for as soon as the text is set.
---@class Engine.TextGraphic : Engine.Graphic
---@field alignment Engine.TextAlignment # Where the text sits in the rectangle; TopLeft unless set. Codes: 257 TopLeft, 258 Top, 260 TopRight, 513 Left, 514 Center, 516 Right, 1025 BottomLeft, 1026 Bottom, 1028 BottomRight; any other number is an error.
---@field font Engine.Font # The font it draws with: Font.default unless set, and again once the font set here is destroyed. A script that sets nil gets an error, and the font stays.
---@field fontSize number # The size of the letters, in units of the canvas; 24 unless set. It is kept as set, and drawn and measured within 1 to 2000: 0, a negative size or NaN as 1.
---@field fontStyle Engine.FontStyle # Bold, italic, underline and the rest, combined as flags; Normal unless set. Codes: a sum of 0 Normal, 1 Bold, 2 Italic, 4 Underline, 8 Strikethrough; any other number is an error.
---@field lineSpacing number # Scales the distance between lines: 1, unless set, is the font's own, 2 twice that; 0 sets every line on the first one's baseline, and a negative value stacks them upwards.
---@field preferredHeight number # (read-only) The height that its text takes at the rectangle's present width, margins included, wrapped if it wraps.
---@field preferredWidth number # (read-only) The width that its text takes without wrapping, margins included, which are all that the empty text takes.
---@field readsTags boolean # Whether tags in the text take effect, on unless set; when off, they show as the text they are.
---@field text string # What it shows, empty unless set. A script that sets nil gets an error, and the text stays: set "" to clear it.
---@field truncates boolean # Whether lines beyond the rectangle's height are left out, off unless set. The first one always shows.
---@field wraps boolean # Whether lines break at the rectangle's edge, or run over it; on unless set.
Engine.TextGraphic = {}
