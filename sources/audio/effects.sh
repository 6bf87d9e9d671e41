# The sound effects, one function each, in the words of layers.sh. Pitched sounds keep to D and its
# pentatonic scales, the key of the chain drums and of the victory.
#
# Loudness, with the music at -16 LUFS: explosions -18 to -13, a bomb's own voice about -20,
# handling things about -24, the interface -26 and below.

# ---- Explosions

# blast AT SECONDS THUMP_HZ BODY_HZ: a crack, a body and a thump, with a rumble behind them.
blast() {
    burst "$1" 1 0.05 white highpass 1100
    burst "$1" -2 "$(calc "$2 * 0.22")" pink bandpass $(($4 * 3)) 0.6q
    burst "$1" 0 "$(calc "$2 * 0.7")" pink highpass 110 lowpass "$4"
    ping "$1" -4 0.09 triangle $(($3 * 3))/"$3"
    ping "$1" -2 "$(calc "$2 * 0.5")" sine "$3"/32
    breath "$1" -15 "$2" 0.08 brown highpass 45 lowpass 260
}
punch() { echo overdrive "$1" 0 gain -6; }

fx:explosion-small() {
    local hz
    for hz in 150 170 135 185; do
        blast 0 0.65 $hz $((hz * 9))
        crackle 0.06 -20 0.35 45 highpass 1800
        take $(punch 13) $(room 25)
    done
    sound -19 0.04
}
fx:explosion-medium() {
    local hz
    for hz in 115 128 104; do
        blast 0 1.1 $hz $((hz * 9))
        burst 0.045 -7 0.3 pink bandpass 700 0.8q
        crackle 0.1 -18 0.75 55 highpass 1400
        take $(punch 15) $(room 40)
    done
    sound -16.5 0.04
}
fx:explosion-big() {
    local hz
    for hz in 88 98 80; do
        blast 0 1.9 $hz $((hz * 9))
        burst 0.07 -4 0.7 pink bandpass 450 0.7q
        ping 0.11 -8 0.9 sine 70/30
        crackle 0.15 -17 1.4 70 bandpass 2200 0.5q
        take $(punch 17) $(room 55)
    done
    sound -14 0.03
}
fx:hit() {
    ping 0 0 0.12 sine 520/190
    notes 0 -3 kit b
    burst 0 -10 0.03 white bandpass 2600 1q
    sound -26 0.08
}

# ---- The chain's stingers

# The drums come in half a second after this starts, so it is a run-up of just that length.
fx:chain-drums-intro() {
    notes 0 0 kit "!mp![cD]2 !mf![BD]2 [GD]2 !f![GD]D !ff![FD]D"
    notes 0.1 -6 12 "A,2 D2 F2 A2"
    whoosh 0 -14 0.55 700 5000
    take $(room 25)
    sound -20 0
}
fx:chain-drums-success() {
    notes 0 -2 56 "A2 d2 e2 z2 [^fa]3 z [^fad']12"
    notes 0 -5 12 "A2 d2 e2 z2 [^fa]4 d^fad'^f'a'"
    notes 0.4 -3 58 "A,,3 z D,,12"
    notes 0.4 -4 kit "[CD]4 [Cc'd]20"
    notes 0.6 -10 9 "d'2 ^f'2 a'8"
    take $(room 45) $(within 2.4)
    sound -16 0
}
fx:chain-drums-fail() {
    notes 0 -2 71 "A5 z ^G5 z G5 z ^F14" bend 1.05,-120,0.5
    notes 0 -3 58 "D,5 z ^C,5 z C,5 z B,,14" bend 1.05,-120,0.5
    notes 0 -7 kit "F6 F6 F6 [CF]16 b2"
    take $(room 35)
    sound -19 0
}

# ---- Handling bombs, hats and tiles

fx:bomb-pick-up() { ping 0 0 0.13 sine 260/760; burst 0 -16 0.04 pink bandpass 1800 1q; sound -26 0.06; }
fx:bomb-place() {
    ping 0 0 0.2 sine 260/90
    notes 0 -3 12 D2 $(within 0.3)
    burst 0 -10 0.05 pink bandpass 1100 1q
    ping 0.11 -14 0.08 sine 330/180
    sound -23 0.06
}
fx:bomb-trigger() {
    burst 0 -2 0.03 white bandpass 3200 1q
    whoosh 0 -2 0.35 900 6000
    hum 0 -9 0.26 0.18 triangle 440/1175
    crackle 0.02 -6 0.3 120 highpass 2500
    sound -22 0.03
}
fx:bomb-despawn() { burst 0 0 0.35 pink bandpass 900 0.8q; ping 0 -4 0.22 sine 700/180; sound -26 0.05; }
fx:fuse() {
    burst 0 -1 0.14 white bandpass 3000 0.8q
    breath 0.02 -6 2.2 1.2 white bandpass 5500 0.9q tremolo 23 45
    breath 0 -9 2.2 0.2 pink bandpass 2400 0.8q tremolo 13 50
    crackle 0.03 0 2.1 90 highpass 1500
    sound -25 0.03
}
fx:hat-place() {
    burst 0 -5 0.09 pink lowpass 1200
    ping 0 -2 0.1 sine 320/170
    notes 0.02 0 45 "A2 d2"
    take $(within 0.6)
    sound -24 0.04
}
fx:hat-knock() {
    notes 0 0 kit a
    hum 0.01 -7 0.35 0.03 sine 500/1500 tremolo 24 70
    whoosh 0.02 -10 0.35 1000 3500
    sound -23 0.07
}
fx:tile-on() { ping 0 0 0.1 sine 200/520; ping 0.04 -5 0.11 sine 587; burst 0 -11 0.07 pink lowpass 1500; sound -27 0.05; }
fx:tile-off() { ping 0 0 0.14 sine 440/140; burst 0.01 -9 0.15 pink bandpass 700 1q; sound -27 0.05; }
fx:shatter() {
    local at=0 hz
    burst 0 0 0.07 white highpass 1500
    ping 0 -5 0.2 sine 220/70
    burst 0.01 -7 0.55 white highpass 4000
    crackle 0.02 -4 0.9 90 bandpass 5200 2q
    for hz in 3130 4710 2380 5870 3960 6940 2790 5230 7610 4370 6320 3520; do
        ping $at "$(calc "-8 - 16 * $at")" 0.25 sine $hz tremolo $((hz / 17)) 60
        at=$(calc "$at * 1.22 + 0.018")
    done
    take $(punch 6) $(room 40)
    sound -19 0.04
}

# ---- Rockets

fx:rocket-launch() {
    ping 0 -2 0.16 sine 260/80
    burst 0 -3 0.2 pink bandpass 1300 0.7q
    whoosh 0 -3 1 700 5500
    hum 0.08 -15 1.05 0.3 sine 1100/2900 tremolo 31 35
    crackle 0.05 -10 0.9 70 highpass 2500
    take $(room 35)
    sound -21 0.07
}
fx:rocket-burst() {
    local hz
    for hz in 175 150 200; do
        blast 0 0.55 $hz $((hz * 10))
        crackle 0.2 -4 1.3 80 highpass 2000
        breath 0.1 -23 1.2 0.25 white highpass 6000
        take $(punch 9) $(room 65)
    done
    sound -20 0.06
}

# ---- The special bombs' voices, each heard over an explosion

fx:bomb-baby() { # a squeaky toy
    hum 0 0 0.11 0.03 triangle 900/1500
    hum 0.13 0 0.24 0.03 triangle 1600/880 tremolo 30 40
    notes 0 -6 kit "e2 e2 e2"
    take $(room 25)
    sound -22 0.06
}
fx:bomb-magma() { # thick bubbles and a sizzle
    local bubble
    breath 0 -3 1.3 0.1 brown highpass 60 lowpass 420 tremolo 9 60
    for bubble in 0.08:130 0.22:190 0.33:110 0.5:230 0.61:150 0.8:200 0.97:120; do
        ping ${bubble%:*} -1 0.14 sine ${bubble#*:}/$((${bubble#*:} * 4))
    done
    crackle 0.1 -9 1.2 200 highpass 3000
    take $(room 30)
    sound -21 0.04
}
fx:bomb-laser() {
    ping 0 0 0.45 sawtooth 3800/180 lowpass 6000
    ping 0.015 -4 0.45 square 2600/140 lowpass 4000
    hum 0.03 -10 0.7 0.05 sawtooth 294 tremolo 45 70 lowpass 3000
    take pad 0 0.3 echo 0.8 0.7 90 0.3 $(room 30)
    sound -20 0.03
}
fx:bomb-magnet() { # a rising hum, and the clink of what it caught
    hum 0 0 0.6 0.35 sawtooth 73/294 lowpass 1500 tremolo 16 80
    hum 0 -7 0.6 0.4 sine 440/1175 tremolo 16 80
    ping 0.5 -5 0.3 sine 1760 tremolo 610 90
    sound -21 0.03
}
fx:bomb-blowup() { # a balloon bursts and flies off
    burst 0 0 0.07 white bandpass 1500 0.5q
    hum 0.03 -5 0.65 0.04 sawtooth 190/520 bandpass 900 1q tremolo 34 90
    whoosh 0 -5 0.6 2500 500
    sound -21 0.06
}
fx:bomb-ice() {
    crackle 0 -1 0.55 170 bandpass 4500 1q
    notes 0.02 0 8 "d'' a' e'' a'' g'' d'''4"
    breath 0 -14 0.9 0.08 white highpass 7000
    take $(room 60) $(within 1.6)
    sound -21 0
}
fx:bomb-fire() {
    whoosh 0 0 0.5 300 1800
    breath 0.03 0 1.1 0.14 pink highpass 120 lowpass 1500 tremolo 17 45
    crackle 0.15 -5 1.1 45 bandpass 2500 0.7q
    take $(punch 6)
    sound -19 0.05
}
fx:bomb-seed() { # shoots popping up through leaves
    notes 0.03 0 45 "D2 G2 A2 d2"
    notes 0.03 -5 kit "b2 b2 a2 a2"
    breath 0.05 -13 0.7 0.2 white bandpass 4200 1q tremolo 19 80
    take $(room 30)
    sound -21 0
}
fx:bomb-quake() {
    local at
    breath 0 0 1.4 0.06 brown highpass 40 lowpass 330 tremolo 11 75
    for at in 0 0.14 0.3 0.5; do
        ping $at -4 0.25 triangle 140/45
        burst $at -7 0.14 pink bandpass 600 1.2q
    done
    crackle 0.1 -7 1.2 60 lowpass 1700
    take $(punch 10)
    sound -19 0.04
}
fx:bomb-electric() {
    hum 0 -3 0.7 0.01 sawtooth 110 highpass 500 tremolo 27 95 tremolo 7 50
    crackle 0 0 0.7 380 highpass 1800 tremolo 14 80
    ping 0 -6 0.12 square 4200/700
    ping 0.2 -9 0.1 square 3400/900
    take $(punch 8)
    sound -21 0.05
}
fx:bomb-color() { # a splat, then drips
    burst 0 0 0.22 pink bandpass 1300 1.3q tremolo 55 80
    ping 0 -2 0.13 sine 900/160
    ping 0.16 -5 0.09 sine 500/1300
    ping 0.27 -8 0.08 sine 700/1750
    ping 0.41 -11 0.08 sine 600/1500
    take $(room 25)
    sound -22 0.1
}
fx:bomb-fake() { # a sack on a spring
    burst 0 -4 0.08 pink lowpass 800
    ping 0 0 0.85 sawtooth 130/220 bandpass 650 1.5q tremolo 15 90
    ping 0 -5 0.7 sine 390/660 tremolo 15 90
    sound -22 0.07
}
fx:bomb-nightmare() {
    notes 0 0 52 "[D^Gd]16" bend 0.2,-300,0.7
    hum 0 -9 1.1 0.2 sine 1245/587 tremolo 7 70
    whoosh 0 -6 1.1 2400 350
    take $(room 70) $(within 2)
    sound -21 0.02
}
fx:bomb-gust() {
    whoosh 0 0 0.6 450 2200
    whoosh 0.35 -2 0.8 2000 600
    breath 0.1 -8 0.9 0.3 white bandpass 1175 25q
    crackle 0.2 -14 0.8 110 bandpass 4500 1q
    sound -20 0.06
}
fx:bomb-black-hole() { # everything drawn in, and swallowed
    whoosh 0 -2 0.85 5000 200
    hum 0 0 0.85 0.3 triangle 700/45 tremolo 13 60
    hum 0 -6 0.85 0.5 sawtooth 110/37 lowpass 600
    ping 0.78 -2 0.16 sine 110/620
    take $(room 55)
    sound -19 0.03
}
fx:bomb-smoke() { # three chuffs from a stovepipe
    burst 0 0 0.3 pink bandpass 520 1.6q
    burst 0.18 -2 0.3 pink bandpass 440 1.6q
    burst 0.36 -3 0.5 pink bandpass 370 1.6q
    breath 0.05 -12 1.3 0.25 white bandpass 3300 0.7q
    sound -22 0.05
}
fx:bomb-sand() { # sand pours, and eyelids droop
    crackle 0 0 1.3 1500 bandpass 5000 0.7q
    notes 0 -6 kit "eeee e2 e2"
    notes 0.1 -4 11 "a4 f4 d8"
    take $(room 35) $(within 1.8)
    sound -22 0
}
fx:bomb-lullaby() { notes 0 0 10 "a4 f'4 d'2 c'2 d'10"; notes 0 -8 8 "[FA]8 [DA]12"; take $(room 55) $(within 2.2); sound -20 0; }
fx:bomb-mega() {
    blast 0 2.8 70 700
    blast 0.2 1.6 95 900
    notes 0 -3 47 "[D,,A,,]20"
    notes 0 -9 14 "D20"
    crackle 0.3 -14 2.2 80 bandpass 1800 0.6q
    take $(punch 16) $(room 65) $(within 4)
    sound -14 0.02
}
fx:bomb-mega-charge() {
    notes 0 -3 kit "[Cf']"
    hum 0 0 1.5 1.3 sawtooth 73/587 lowpass 2200 tremolo 12 60
    whoosh 0.2 -6 1.35 400 5000
    sound -20 0
}
fx:bomb-mega-count() { notes 0 0 kit "E a [Ef']"; ping 0.1 -4 0.35 sine 294 tremolo 417 90; sound -24 0.03; }
fx:bomb-doom() { # the four seconds in which the board is lost
    notes 0 -2 14 "[D,D]40"
    notes 0 -4 19 "[D,,D,^G,DF]56" fade h 1.2
    notes 0.6 -6 52 "[DF^Gd]46" fade h 1.5
    breath 0 -2 4 2.8 brown highpass 35 lowpass 300 tremolo 8 50
    whoosh 1 -9 2.8 200 3500
    take $(punch 6) $(room 70) $(within 5.5)
    sound -15 0
}
fx:bomb-doom-lit() { notes 0 0 14 "[D^G]16"; ping 0 -2 0.3 sine 110/45; ping 0.24 -4 0.4 sine 95/40; take $(within 2); sound -20 0; }

# ---- Interface

fx:button-hover() { ping 0 0 0.05 sine 1175; ping 0 -14 0.02 sine 3520; sound -36 0.03; }
fx:button-click() { notes 0 0 12 "d a" $(within 0.3); burst 0 -9 0.015 white bandpass 2500 1q; sound -26 0.02; }
fx:button-back() { notes 0 0 12 "A D" $(within 0.3); burst 0 -11 0.015 white bandpass 1600 1q; sound -27 0.02; }
fx:toggle() { ping 0 -3 0.04 triangle 700/500; ping 0.05 0 0.08 triangle 1175; burst 0 -8 0.012 white highpass 2000; sound -29 0.03; }
fx:slider() { ping 0 0 0.045 sine 880; burst 0 -12 0.01 white bandpass 3000 1q; sound -32 0.04; }
fx:refuse() { notes 0 0 70 "_E,2 z D,3"; notes 0 -6 kit "b3 b"; take $(within 0.55); sound -25 0; }
fx:pause-open() { notes 0 0 12 "a d A2"; whoosh 0 -11 0.28 2500 600; take $(within 0.6); sound -26 0; }
fx:pause-close() { notes 0 0 12 "A d a2"; whoosh 0 -11 0.28 600 2500; take $(within 0.6); sound -26 0; }
fx:curtain() {
    whoosh 0 0 0.7 450 2000
    breath 0.05 -5 0.65 0.3 pink lowpass 700 tremolo 14 70
    crackle 0.05 -15 0.55 45 bandpass 3800 4q
    sound -27 0.04
}
fx:fast-forward() { hum 0 0 0.3 0.2 triangle 294/1175 tremolo 32 80; notes 0 -4 kit "b b a a"; sound -27 0; }
fx:timer-tick() { notes 0 0 kit a $(within 0.2); ping 0 -9 0.08 sine 1760; sound -28 0; }
fx:timer-end() { notes 0 0 9 "[d'e'][d'e'][d'e'][d'e'][d'e'][d'e'][d'e'][d'e']8"; notes 0 -3 58 D,,8; take $(within 1.8); sound -20 0; }
fx:score-up() { notes 0 0 9 "a d'4"; notes 0 -4 12 "a d'2"; take $(within 0.9); sound -24 0; }
fx:tutorial-start() {
    notes 0 0 46 "D E ^F A B d e ^f a8"
    notes 0.4 -4 9 "[d'a']8"
    whoosh 0 -13 0.6 800 6000
    take $(room 50) $(within 2)
    sound -21 0
}
fx:tutorial-clear() { notes 0 0 12 "d2 ^f2 a2"; notes 0.3 -2 9 "d'8"; take $(room 40) $(within 1.4); sound -22 0; }
fx:panel-open() { whoosh 0 0 0.22 700 2800; ping 0.12 -3 0.1 sine 390/780; sound -29 0.03; }
fx:panel-close() { whoosh 0 0 0.22 2800 700; ping 0.12 -3 0.1 sine 590/290; sound -30 0.03; }
fx:dialogue-next() { ping 0 0 0.07 sine 587/880; burst 0 -14 0.04 pink bandpass 2500 1q; sound -32 0.03; }
fx:percentage-tick() { ping 0 0 0.035 triangle 1760; sound -34 0.02; }
fx:page-turn() {
    local hz
    for hz in 1500 1900 1200; do
        whoosh 0 0 0.28 $hz $((hz * 3))
        crackle 0 -4 0.25 160 bandpass 3500 0.7q
        burst 0.22 -2 0.07 pink bandpass $((hz / 2)) 0.7q
        take
    done
    sound -29 0.05
}
fx:book-open() { ping 0 -3 0.1 sine 190/110; whoosh 0.02 0 0.4 700 3500; crackle 0.1 -5 0.35 120 bandpass 3000 0.7q; sound -27 0.03; }
fx:book-close() { whoosh 0 -9 0.18 2500 700; burst 0.14 0 0.13 pink lowpass 1100; ping 0.14 -1 0.16 sine 170/70; sound -26 0.03; }

# ---- The victory screen

fx:result-pop() { ping 0 0 0.12 sine 330/990; notes 0.03 -6 kit d $(within 0.25); sound -26 0.06; }
fx:result-fizzle() { burst 0 -3 0.55 white bandpass 3000 0.8q tremolo 21 70; hum 0 0 0.5 0.03 triangle 520/150; sound -25 0.04; }
fx:medal() {
    ping 0 0 0.25 sine 190/60
    burst 0 -5 0.08 pink bandpass 1200 0.7q
    notes 0.03 -2 9 "d' ^f' a' d''10"
    take $(room 55) $(within 1.8)
    sound -20 0
}

# ---- The map

fx:pin-select() { notes 0 0 45 "[Ad]2"; notes 0.05 -3 12 a2; take $(within 0.6); sound -25 0.02; }
fx:pin-explode() { blast 0 0.5 190 1900; notes 0.05 -5 9 "d' ^f' a'6"; take $(punch 6) $(room 40) $(within 1.5); sound -20 0; }
fx:pin-land() { ping 0 0 0.22 sine 220/70; notes 0 -3 kit "[bF]3 !p!b"; burst 0 -9 0.15 pink lowpass 1400; sound -23 0.05; }
fx:level-launch() {
    notes 0 0 21 "A2 d2 [^fa]6"
    notes 0 -3 kit "G2 G2 [Cd]"
    whoosh 0.1 -5 0.8 500 5000
    take $(room 45)
    sound -20 0
}
fx:door-rumble() {
    breath 0 0 2.3 1.5 brown highpass 40 lowpass 320 tremolo 10 60
    breath 0.2 -10 2 1.3 pink bandpass 620 2q tremolo 27 80
    crackle 0.3 -9 1.9 35 lowpass 2000
    take $(punch 8)
    sound -20 0
}
fx:door-open() {
    blast 0 1.4 100 900
    notes 0.15 -7 46 "D ^F A d ^f a d'10"
    notes 0.45 -11 9 "[d'a']12"
    take $(punch 9) $(room 55) $(within 2.8)
    sound -16 0
}

# ---- Vexatron

# clang AT DB SECONDS HZ: a struck iron plate.
clang() {
    local partial
    burst "$1" "$2" 0.04 white bandpass 2200 0.6q
    for partial in 1 1.59 2.31 3.47 5.13 7.2; do
        ping "$1" "$(calc "$2 - 2 - 1.5 * $partial")" "$(calc "$3 / sqrt($partial)")" sine "$(calc "$4 * $partial")"
    done
}

fx:robot-appear() {
    breath 0 0 2.8 1.6 brown highpass 35 lowpass 300 tremolo 9 60
    hum 0.2 -5 2.3 1.9 sawtooth 37/147 lowpass 1100 tremolo 18 60
    clang 0.6 -9 0.5 210; clang 1.3 -7 0.5 170; clang 2.3 0 1.2 110
    take $(punch 8) $(room 55)
    sound -17 0
}
fx:robot-servo() { hum 0 0 0.5 0.1 sawtooth 170/330 bandpass 1100 1q tremolo 48 50; clang 0.44 -5 0.15 480; sound -25 0.1; }
fx:robot-stomp() { ping 0 2 0.5 sine 120/35; burst 0 -2 0.4 pink lowpass 600; clang 0 -3 0.6 140; take $(punch 10) $(room 40); sound -18 0.05; }
fx:robot-hatch() { clang 0 0 0.3 320; breath 0.06 -3 0.9 0.05 white bandpass 4200 0.7q; clang 0.7 -3 0.5 200; take $(room 35); sound -21 0; }
fx:robot-shoot() { ping 0 0 0.3 sine 330/60; burst 0 -1 0.25 pink bandpass 800 1q; ping 0 -8 0.3 square 1400/200; take $(punch 9) $(room 35); sound -19 0.05; }
fx:robot-laugh() {
    local step
    for step in 0 1 2 3 4; do
        hum "$(calc "$step * 0.19")" -$step 0.16 0.02 sawtooth $((190 - step * 16))/$((150 - step * 16)) \
            equalizer 750 2q 10 equalizer 1200 3q 8 lowpass 3000 tremolo 60 60
    done
    take $(room 45)
    sound -20 0
}
fx:robot-hit() {
    local hz
    for hz in 230 275 195; do
        blast 0 0.8 130 1300
        clang 0 0 0.8 $hz
        crackle 0.1 -12 0.8 80 highpass 2000
        take $(punch 11) $(room 40)
    done
    sound -17 0.05
}
fx:robot-overload() { # three and a half seconds of alarm
    local at
    hum 0 -2 3.5 3.2 sawtooth 55/660 lowpass 2600 tremolo 15 70
    for at in 0 0.7 1.3 1.8 2.2 2.55 2.85 3.1; do hum $at -8 0.22 0.03 square 587/830 lowpass 2800; done
    whoosh 1 -6 2.6 600 6000
    crackle 0.4 -7 3.1 90 highpass 1800
    sound -19 0
}
fx:robot-head-explode() {
    blast 0 1.8 90 900
    clang 0 -2 1 165; clang 0.55 -12 0.3 520; clang 0.85 -15 0.25 690
    hum 0.2 -13 2 0.1 sawtooth 520/35 lowpass 1600
    take $(punch 15) $(room 55)
    sound -14.5 0
}
fx:robot-final-explode() {
    blast 0 1 140 1400; blast 0.25 1 115 1100; blast 0.55 3.5 70 750
    clang 0.55 -3 1.5 110; clang 1.6 -16 0.4 430; clang 2.1 -19 0.3 610
    crackle 0.8 -11 3.2 90 highpass 1400
    take $(punch 16) $(room 70)
    sound -13 0
}
fx:boss-versus() {
    notes 0 0 55 "[D,D]6"
    notes 0 -3 kit "[Cc']20"
    clang 0 -6 1.2 147
    take $(room 60) $(within 2.4)
    sound -16 0
}
fx:boss-hp-fill() { hum 0 0 1 0.8 square 220/880 lowpass 2500 tremolo 14 100; sound -27 0; }
fx:bomb-reveal() { whoosh 0 -2 0.3 500 3500; ping 0.2 0 0.2 sine 180/700; notes 0.22 -6 9 d\'4; take $(within 1); sound -22 0.05; }
fx:tobsley-fall() { hum 0 0 1.5 0.3 sine 1900/480 tremolo 7 25; whoosh 0.3 -9 1.2 3000 700; sound -24 0; }
fx:tobsley-crash() { # flat against the glass, and a squeaky slide down it
    ping 0 0 0.3 sine 170/50
    burst 0 -1 0.14 pink lowpass 1800
    crackle 0.01 -2 0.35 190 highpass 3000
    clang 0 -10 0.5 1300
    hum 0.65 -14 0.9 0.1 sawtooth 1250/700 bandpass 1500 2q tremolo 22 90
    take $(punch 9) $(room 30)
    sound -18 0
}

# ---- Voices: a syllable for every fourth letter, so each is short and comes in several pitches

# syllables PROGRAM NOTE...
syllables() {
    local note
    for note in "${@:2}"; do
        notes 0 0 "$1" "${note}3" silence 1 1s -65d fade h 0.006 0.13 0.07
        take lowpass 5000
    done
}

fx:voice-pemmie() { syllables 79 A B d e; sound -27 0.02; }      # an owl's ocarina
fx:voice-rusko() { syllables 59 d e ^f a; sound -28 0.05; }      # a cheeky muted trumpet
fx:voice-odric() { syllables 71 A, B, D; sound -27 0; }          # a measured low clarinet
fx:voice-tobsley() { syllables 70 A,, B,, D, E,; sound -27 0.03; } # a grumbling bassoon
fx:voice-vexatron() {
    local hz
    for hz in 98 110 131 87; do
        hum 0 0 0.12 0.01 square $hz tremolo 310 80 equalizer $((hz * 9)) 2q 9 lowpass 3500
        take
    done
    sound -26 0
}
